/*
 * Shows one catch at a time, from its review to its sale. ShowFishCollect stores the result, fills
 * the labels and opens the popup; OnUpdate then raises the shown amount tick by tick, and the
 * collect button appears when the count ends. Hiding the popup leads through OnHide to Sell, which
 * pays out and empties MiniResult. That property is thus the mark of an unpaid catch, and clearing
 * it is what keeps a catch from being paid twice.
 */
namespace Harborline.Game.Scene.Fishing.Review;

/// <summary>Grades a catch, counts up its worth, and sells it for market cash however it is closed.</summary>
public sealed class PopupCatchFishReview : BasePopup<PopupCatchFishReview>
{
    private const int MostTicks = 30;
    private const float TimeBetweenTicks = 0.02f;
    private const float SmallestFishScale = 0.8f;
    private const int FlyingPieces = 10;

    /// <summary>
    /// The count is done once this reaches totalTicks. Both start at zero, which also reads as
    /// done.
    /// </summary>
    private int tickCount;
    private int totalTicks;
    /// <summary>
    /// Seconds since the last tick.
    /// </summary>
    private float tickT;

    /// <summary>The catch on show, until it is sold.</summary>
    public MiniGameResult? MiniResult { get; private set; }

    public required UILabel CatchRatingTitle { get; init; }
    public required UILabel FishNameLabel { get; init; }
    public required Image FishIcon { get; init; }
    public required UILabel CatchScoreLabel { get; init; }
    public required ButtonFace GradeStamp { get; init; }
    public required UILabel PerfectHitsLabel { get; init; }
    public required UILabel GoodHitsLabel { get; init; }
    public required UILabel MissesLabel { get; init; }
    public required Node BoatBoostRoot { get; init; }
    public required Image BoatIcon { get; init; }
    public required UILabel BoatLevelLabel { get; init; }
    public required UILabel BoatBonusLabel { get; init; }
    public required UILabel BaitCountLabel { get; init; }
    public required UILabel ValueLabel { get; init; }
    public required Button CollectButton { get; init; }

    public bool HasFinishedTicking => tickCount >= totalTicks;

    private static int BaitCost => FishingMiniGameSceneController.CurrentBaitCost;

    /// <summary>
    /// Dearer bait makes for fewer ticks: a value of 50 at a bait cost of 4 gives 50 / 5 = 10,
    /// while 1000 is capped at 30. The added one keeps a cost of zero from dividing by zero. A
    /// value below the divisor gives no ticks, so the full amount shows at once.
    /// </summary>
    public void ShowFishCollect(MiniGameResult result)
    {
        // Pays for a catch still on show before it is replaced; with none it does nothing.
        Sell();
        MiniResult = result;
        (tickCount, tickT, totalTicks) = (0, 0, Math.Min(MostTicks, result.CatchValue / (BaitCost + 1)));
        ShowFish(result);
        ShowTaps(result);
        ShowBoat(result);
        // Runs before Show, so the popup opens on the new count and not on the last catch's
        // amount.
        ShowCount(result);
        Show();

        AnalyticsManager.Send("fish_caught", new()
        {
            ["fish"] = result.Fish.FishId,
            ["bait_spend"] = BaitCost,
            ["fish_value"] = result.CatchValue,
            ["tap_count"] = result.Taps,
            ["performance_score"] = result.PerformanceScore,
        });
    }

    /// <summary>Skips the count.</summary>
    public void Tapped()
    {
        // Jumps straight to the last tick, so the sound plays once and not for each tick skipped.
        if (!HasFinishedTicking)
            Tick(totalTicks);
    }

    public void SellButtonClicked() => Hide();

    /// <summary>Says where the boat's line of the review comes from: the level of the boat whose fish this is.</summary>
    public void BoatBonusTapped()
    {
        // The same condition under which ShowBoat shows the line.
        if (MiniResult is not { Boat: { Level: > 1 } boat } result)
            return;
        OverlayMessage.Show(Language.Lookup("fish-boat-bonus", "{target} is at level {count}, so its fish are worth {value} more.")
            .Replace("{target}", boat.BoatSetting?.Name).Replace("{count}", $"{boat.Level}").Replace("{value}", BonusOf(result)));
    }

    protected override void OnHide() => Sell();

    protected override void OnUpdate()
    {
        if (!IsVisible || HasFinishedTicking)
            return;
        // At most one tick a frame, and Tick drops the time left over. At 60 frames a second a
        // tick takes two frames, so 30 ticks last about a second.
        tickT += Clock.DeltaTime;
        if (tickT >= TimeBetweenTicks)
            Tick(tickCount + 1);
    }

    private void Sell()
    {
        if (MiniResult is not { } result)
            return;
        // Cleared before the payment, so that a further call to Sell set off by it finds nothing
        // to sell.
        MiniResult = null;
        GameState.AddMarketCash(result.CatchValue, result.Fish.FishId);
        DooberController.DropMarketCash(result.CatchValue, FlyingPieces, GameScene.ScreenCenter);
    }

    private void Tick(int count)
    {
        (tickCount, tickT) = (count, 0);
        // Empty once the catch is sold.
        if (MiniResult is { } result)
            ShowCount(result);
        SoundManager.Play("Cash-Count-Single");
    }

    private void ShowCount(MiniGameResult result)
    {
        // The finished case comes first, which also avoids dividing by zero when there are no
        // ticks.
        double share = HasFinishedTicking ? 1 : (double)tickCount / totalTicks;
        ValueLabel.ShowAmount(share * result.CatchValue);
        // The fish grows with the count, and further for a better score: from 0.8 it ends at 1.3
        // for a score of 50 and at 1.8 for 100.
        FishIcon.Node.SetUniformLocalScale((float)share * result.PerformanceScore / MiniGameResult.FullMarks + SmallestFishScale);
        CollectButton.Node.SetActive(HasFinishedTicking);
    }

    private void ShowFish(MiniGameResult result)
    {
        CatchRatingTitle.Text = Language.Lookup("catch-details", "Catch Details");
        FishNameLabel.Text = Language.Translate(result.Fish.Name);
        FishIcon.Sprite = AssetManager.FindSprite(result.Fish.FishIconName);
        BaitCountLabel.Text = GameState.Options.BaitUpgradeOption.ToString();
    }

    private void ShowTaps(MiniGameResult result)
    {
        var grade = CatchGrade.Of(result);
        (CatchScoreLabel.Text, GradeStamp.Tone) = (grade.Caption, grade.Tone);
        PerfectHitsLabel.Text = $"{Language.Lookup("catch-perfect-hits", "Perfect Hits:")} {result.GreenTapCount}";
        GoodHitsLabel.Text = $"{Language.Lookup("catch-good-hits", "Good Hits:")} {result.YellowTapCount}";
        MissesLabel.Text = $"{Language.Lookup("catch-misses", "Misses:")} {result.RedTapCount}";
    }

    private void ShowBoat(MiniGameResult result)
    {
        // A boat at level 1, or none, hides the whole line. Without a boat the labels keep their
        // old text, unseen.
        BoatBoostRoot.SetActive(result.Boat is { Level: > 1 });
        if (result.Boat is not { } boat)
            return;
        BoatIcon.Sprite = boat.BoatSetting?.BoatSprite;
        BoatBonusLabel.Text = $"+{BonusOf(result)}";
        BoatLevelLabel.Text = $"{Language.Lookup("catch-boat-level-count", "Lvl {count}:").Replace("{count}", $"{Math.Max(1, boat.Level)}")} ";
    }

    /// <summary>
    /// A multiplier of 1.25 becomes 25 percent.
    /// </summary>
    private static string BonusOf(MiniGameResult result) => Language.Percent(MathF.Round((result.BoatMultiplier - 1) * 100));
}
