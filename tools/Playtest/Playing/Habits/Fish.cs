/*
 * Goes fishing in short outings. Act starts one from the harbour and notes the time in leftAt;
 * from then on React casts, reels or leaves for as long as bait mode lasts, and sells the catch.
 */
namespace Harborline.Playtest.Playing.Habits;

/// <summary>Keeps its bait for the goals that ask for fish, and spends what is over.</summary>
public sealed class Fish(Bot bot) : Habit(bot)
{
    private const int BaitKept = 20;

    /// <summary>However much bait there is, the harbour gets most of the time.</summary>
    private static readonly TimeSpan LongestOuting = TimeSpan.FromSeconds(45);
    /// <summary>
    /// Counted from the start of the last outing, not from its end.
    /// </summary>
    private static readonly TimeSpan BetweenOutings = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Three minutes before the start, so the first outing is due as soon as any time has been
    /// played.
    /// </summary>
    private TimeSpan leftAt = -BetweenOutings;

    /// <summary>
    /// With 21 bait and a cost of 5 it casts freely; with 20 it casts only for a goal of fish or
    /// market cash.
    /// </summary>
    private bool WantsToCast =>
        State.Bait >= FishingMiniGameSceneController.CurrentBaitCost
        && (State.Bait > BaitKept || Wishes.IsGoal(GoalTypes.CatchFish, GoalTypes.CollectMarketCash));

    public override void Act()
    {
        if (WantsToCast && FishingMiniGameSceneController.IsPlayerEligibleForMiniGame && Game.TimePlayed - leftAt > BetweenOutings
            && Finger.Tap(Angling.BaitButton))
            leftAt = Game.TimePlayed;
    }

    /// <summary>
    /// Any popup but the catch's review is left to the other habits, even in bait mode.
    /// </summary>
    public override bool React()
    {
        if (TopPopup is PopupCatchFishReview && Finger.Tap(Angling.SellButton))
            Bot.Pace.Gained();
        else if (TopPopup is not null || !FishingMiniGameSceneController.IsBaitModeActive)
            return false;
        else if (FishingMiniGameSceneController.IsMiniGameActive)
            Reel();
        else
            Finger.Tap(WantsToCast && Game.TimePlayed - leftAt < LongestOuting ? nameof(TriggerMiniGame) : Angling.LeaveButton);
        return true;
    }

    /// <summary>
    /// Waits up to a second for green. If it does not come there is no tap, and the next turn tries
    /// again.
    /// </summary>
    private void Reel()
    {
        if (Game.TryWaitUntil(() => Angling.Meter is { MeterButtonRoot.IsActive: true } meter
            && meter.GetMeterScoreColor() == MiniGameMeterScoreColor.Green, seconds: 1))
            Finger.TapAnywhere();
    }
}
