/*
 * Fills in the picture of a line that owns its boat: the bin, the progress bar, and the captain
 * and upgrade buttons. Refresh chooses between this face and the locked one by HasPurchased.
 * ShowBought reads the production stats once, keeps the duration and value of a catch, and then
 * passes them to the bin and the progress bar. BoatActionController reads the same FishCatchTime
 * to decide when fishing ends.
 */
namespace Harborline.Game.Economy.Lines;

// The face of a line that has its boat.
public sealed partial class BoatComponent
{
    /// <summary>
    /// Sets the scale of the bin: with a catch worth 40 it counts as full at 200.
    /// </summary>
    private const int CatchesInFullBin = 5;

    private double collectFishValue;

    public required Node HireCaptainButton { get; init; }

    public required Node UpgradeButtonRoot { get; init; }

    public required Node MaxedRoot { get; init; }

    public required ProgressBar ProgressFill { get; init; }

    public required UILabel ProgressLabel { get; init; }

    /// <summary>Seconds that one catch takes.</summary>
    public float FishCatchTime { get; private set; }

    /// <summary>A catch is too quick for a countdown to be read.</summary>
    public bool IsUnderMinCollectTime => FishCatchTime <= DefaultSettings.ShowBoatPpsTime;

    public void RefreshFishBin() => RefreshFishBin(GeneratorState, GetCurrentFishValue());

    /// <summary>
    /// Takes the values as arguments so that ShowBought can pass on those it has just read.
    /// </summary>
    private void RefreshFishBin(GeneratorState line, double catchValue) =>
        FishBin.Show(line.PendingCollectAmount, catchValue * CatchesInFullBin);

    private void Refresh()
    {
        if (EventManager.CurrentLocationEventState is { ProfitBoostMultiplier: > 1 })
            (BobberImage.Sprite, RodImage.Sprite) = (Art.Get("Fishing-Rod-Gold-Bobber"), Art.Get("Fishing-Rod-Gold-No-Line"));

        var line = GeneratorState;
        if (line.HasPurchased)
            ShowBought(line);
        else
            ShowLocked();
    }

    private void ShowBought(GeneratorState line)
    {
        BoatStateToggle.Show("Unlocked");
        bool isAutomated = IsAutomated;
        if (isAutomated && captainSetting is null)
            AddCaptain();

        // Must come before ShowProgress, which reads FishCatchTime. A profit below 1 is raised, so
        // 0.4 is shown as 1.
        var stats = GameStateQuery.GetGeneratorBaseProductionStats(LocationState, GeneratorId);
        (FishCatchTime, collectFishValue) = ((float)stats.Duration, Math.Max(1, stats.Profit));
        CollectFishValueLabel.ShowAmount(collectFishValue, 1);
        RefreshFishBin(line, collectFishValue);
        ShowProgress(line, isAutomated);

        bool isMaxed = line.MaxLevelReached;
        HireCaptainButton.SetActive(!isAutomated);
        MaxedRoot.SetActive(isMaxed);
        UpgradeButtonRoot.SetActive(!isMaxed);
    }

    private void ShowProgress(GeneratorState line, bool isAutomated)
    {
        if (IsUnderMinCollectTime && isAutomated)
        {
            // A bar this quick would only flicker, so it stays full and the label gives the rate
            // instead.
            ProgressFill.Value = 1;
            ProgressLabel.Show(line.BaseProfitPerSecond, static rate => rate.Readable(1) + "/s");
        }
        else if (line.FishingProgressTime <= FishCatchTime)
        {
            // A catch time of zero counts as full, which avoids dividing by it. Progress beyond
            // the catch time leaves bar and label as they were.
            ProgressFill.Value = FishCatchTime > 0 ? line.FishingProgressTime / FishCatchTime : 1;
            // Cut to whole seconds: 3.2 of 10 leaves 6.8 and shows 6. Catches of a second or less
            // show 0.
            long secondsLeft = FishCatchTime > 1 ? (long)(FishCatchTime - line.FishingProgressTime) : 0;
            ProgressLabel.Show(secondsLeft, static seconds => TimeSpan.FromSeconds(seconds).ToReadableString(1));
        }
    }
}
