namespace Harborline.Game.Economy.Captains.Info;

// The rows that describe the captain's boosts, and the bars of the timed one.
public sealed partial class CaptainInfoComponent
{
    private string? captainOfBoostRows;

    /// <summary>Set it to have the timed boost's bars filled.</summary>
    public CaptainLocationState? CaptainLocationState { get; set; }

    /// <summary>Holds the boost rows and nothing else.</summary>
    public Node? BoostInfoRoot { get; init; }

    public Func<ManagerBoostInfoComponent>? PresetBoostInfo { get; init; }
    public ProgressBar? ProgressFill { get; init; }
    public ProgressBar? CooldownProgressFill { get; init; }
    public UILabel? ProgressBarLabel { get; init; }
    public UILabel? CooldownProgressBarLabel { get; init; }
    public bool HideProgressIfInactive { get; init; }
    /// <summary>The English words before the boost's time, when the sheet has none.</summary>
    public string BoostActiveLabelPrefix { get; init; } = "Time Left: ";

    /// <summary>The English words before the cooldown's time, when the sheet has none.</summary>
    public string CooldownLabelPrefix { get; init; } = "Ready In: ";

    private void ShowBoostRows(CaptainSetting captain, CaptainState card)
    {
        if (captainOfBoostRows == captain.Key || PresetBoostInfo is null || BoostInfoRoot is null)
            return;
        captainOfBoostRows = captain.Key;
        BoostInfoRoot.DestroyChildren();
        foreach (var (index, boost) in new[] { card.Boost, card.Boost2 }.Index())
        {
            if (boost is not { BoosterType: not BoosterTypes.None })
                continue;
            var row = PresetBoostInfo();
            (row.ManagerSetting, row.BoostNumber) = (captain, index + 1);
            BoostInfoRoot.Add(row);
            row.Refresh();
        }
    }

    private void ShowBoostTimers()
    {
        if (CaptainLocationState is not { } placed || ProgressFill is null || ProgressBarLabel is null)
            return;

        ProgressFill.Enabled = placed.IsBoostActive || !HideProgressIfInactive;
        if (placed.IsBoostActive)
        {
            ProgressBarLabel.Text = Language.Lookup("captain-boost-time-left", BoostActiveLabelPrefix + "{time}")
                .Replace("{time}", CaptainWords.Time(placed.ActiveTimeLeft));
            ProgressFill.Value = placed.ActivePercentCompleted;
        }
        else if (placed.IsCooldownActive)
        {
            CooldownProgressBarLabel?.Text = Language.Lookup("captain-boost-ready-in", CooldownLabelPrefix + "{time}")
                .Replace("{time}", CaptainWords.Time(placed.CooldownTimeLeft));
            if (ProgressFill.Enabled)
                CooldownProgressFill?.Value = placed.CooldownPercentFilled;
        }
    }
}
