namespace Harborline.Game.State.Locations;

/// <summary>What transport and shipping share: output and prices read from curves, and a captain who automates them.</summary>
public abstract class StationState : StateWithLevelMilestones
{
    private const double MissingOutput = -1;

    [JsonKey("l")] public string LocationId { get; set; } = "";

    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(LocationId);

    /// <summary>The id of the curve of level costs.</summary>
    public string CurveId => field ??= CostCurvePrefix + CurveSuffix;

    public bool IsAutomated => PlacedCaptain is { WasHired: true };
    public bool MeetsAutomationRequirements => CurrentTerms?.AreMet(GameState) ?? false;
    public bool RequiredCaptainUpgradeReady => CurrentTerms?.AwaitAffordableLevelUp(GameState) ?? false;

    /// <summary>What automating this kind of station takes at the current location.</summary>
    public AutomationTerms? CurrentTerms => GameSettingsManager.CurrentSeasonSettings is { } season ? TermsIn(season) : null;

    public CaptainLocationState? PlacedCaptain =>
        GameSettingsManager.FindSeasonSetting(LocationId) is { } season
            ? LocationState.FindSeasonCaptain(TermsIn(season).CaptainKey)
            : null;

    protected abstract string CostCurvePrefix { get; }
    protected abstract string OutputCurvePrefix { get; }

    /// <summary>What one trip moves at this level, before any multiplier.</summary>
    protected double BaseOutput => CurveValue.Eval(OutputCurveId, Level, LocationId, MissingOutput);

    private string OutputCurveId => field ??= OutputCurvePrefix + CurveSuffix;

    // Many dated events share one balance file, so theirs go by its key.
    private string CurveSuffix =>
        EventManager.IsEventId(LocationId) && GameSettingsManager.FindEvent(LocationId) is { } setting ? setting.BalanceKey : LocationId;

    public override double GetUpgradeCost(int level) => CurveValue.Eval(CurveId, level, LocationId, double.MaxValue);

    public override void AddLevel()
    {
        base.AddLevel();
        if (CurrentLevelMilestone is not { } milestone)
            return;

        foreach (var booster in milestone.AllBoosts)
            Apply(booster);
    }

    /// <summary>Earns the milestones again, so that the saved multipliers follow a changed balance.</summary>
    public void RebuildMultipliersFromMilestones()
    {
        // An empty table means the balance has not arrived; rebuilding from it would wipe the multipliers.
        if (Level < 2 || MilestoneSettings.Count == 0)
            return;

        // A level beyond the table is brought back at once: earning it one step at a time could take minutes.
        var level = MilestoneSettings.Cut(Level);
        ResetLevel();
        AddLevels(level - 1);
    }

    protected static double RatePerSecond(double amount, double seconds) => amount > 0 && seconds > 0 ? Math.Ceiling(amount / seconds) : 0;

    protected abstract AutomationTerms TermsIn(SeasonSetting season);

    protected abstract void Apply(Booster booster);

    /// <summary>Back to level 1, without anything that milestones gave.</summary>
    protected abstract void ResetLevel();
}
