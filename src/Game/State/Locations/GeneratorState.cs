namespace Harborline.Game.State.Locations;

/// <summary>One boat line at one location: its level, what its milestones have earned it, and the catch in hand.</summary>
[NeverNegative]
public sealed partial class GeneratorState : BaseNonComponent, ILevelTable
{
    public GeneratorState()
    {
    }

    public GeneratorState(string generatorId) => GeneratorKey = generatorId;

    [JsonKey("k")] public string GeneratorKey { get; set; } = "";
    [JsonKey("l")] public string LocationId { get; set; } = "";
    [JsonKey("lp"), Accrues] public double LifetimeProduction { get; set; }
    [JsonKey("pa"), Accrues] public double ProductionAmount { get; set; }
    [JsonKey("dm")] public float DurationMultiplier { get; set; } = 1;
    [JsonKey("pm")] public double ProfitMultiplier { get; set; } = 1;
    [JsonKey("lv"), AtLeast(1), CutToTable] public int Level { get; set; } = 1;
    [JsonKey("cc")] public int CollectCount { get; set; }
    [JsonKey("hp")] public bool HasPurchased { get; set; }
    [JsonKey("ttc")] public int TotalTapCount { get; set; }

    /// <summary>The value of the fish on the dock, waiting for the sweeper.</summary>
    [JsonKey("pca"), Accrues] public double PendingCollectAmount { get; set; }

    /// <summary>Seconds into the catch under way; 0 while the boat is not fishing.</summary>
    [JsonKey("fpt")] public float FishingProgressTime { get; set; }

    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(LocationId);

    public GeneratorSetting? GeneratorSetting => GameSettingsManager.FindGenerator(GeneratorKey);
    public string BoatKey => GeneratorSetting?.BoatId ?? "";
    public int Index => GeneratorSetting?.Index ?? 0;
    public BoatState? BoatState => GeneratorSetting is { } setting ? GameState.FindOrCreateBoatState(setting.BoatId, setting.Season) : null;

    public CaptainLocationState? SeasonCaptain =>
        GeneratorSetting is { } setting ? LocationState.FindOrCreateCaptain(GameSettingsManager.FindCaptain(setting.CaptainKey)) : null;

    public bool IsAutomated => HasPurchased && SeasonCaptain is { WasHired: true };

    public bool MeetsAutomationRequirements =>
        GeneratorSetting is { } setting
        && new AutomationTerms(setting.CaptainKey, setting.CaptainLevelReq, setting.AutomationCost).AreMet(GameState);

    public IReadOnlyList<MilestoneSetting> MilestoneSettings => GeneratorSetting?.Milestones ?? (IReadOnlyList<MilestoneSetting>)[];
    public MilestoneSetting? CurrentLevelMilestone => MilestoneSettings.LastUpTo(Level);
    public MilestoneSetting? NextLevelMilestone => MilestoneSettings.FirstAbove(Level);
    public MilestoneSetting? FinalMilestoneLevel => MilestoneSettings.LastFrom(Level);
    public bool MaxLevelReached => NextLevelMilestone is null;

    public double BaseProfitPerSecond => HasPurchased ? GameStateQuery.GeneratorBasePPSAtLocation(LocationState, GeneratorKey) : 0;
    public double BaseProfitPerCollect => GameStateQuery.GetGeneratorBaseProductionStats(LocationState, GeneratorKey).Profit;

    public void LoadDefaults()
    {
        ResetLevel();
        PendingCollectAmount = 0;
        LifetimeProduction = 0;
        ProductionAmount = 0;
    }

    public void AddProduction(double amt)
    {
        LifetimeProduction += amt;
        ProductionAmount += amt;
    }

    /// <summary>Goes up one level. True when that level is a milestone, and also when the line is already at its last.</summary>
    public bool AddLevel()
    {
        var table = MilestoneSettings;
        if (table.FirstAbove(Level) is null)
            return true;
        if (table.FirstAt(++Level) is not { } milestone)
            return false;

        foreach (var booster in milestone.AllBoosts)
        {
            if (booster.BoosterType == BoosterTypes.Profit)
                ProfitMultiplier *= booster.BoosterEffect;
            else if (booster.BoosterType == BoosterTypes.Duration)
                DurationMultiplier *= booster.BoosterEffect;
        }

        return true;
    }

    public void AddLevels(int v)
    {
        for (var i = 0; i < v; i++)
            AddLevel();
    }

    /// <summary>Earns the milestones again, so that the saved multipliers follow a changed balance.</summary>
    public void RebuildMultipliersFromMilestones()
    {
        // An empty table means the balance has not arrived; rebuilding from it would wipe the line's levels.
        if (!HasPurchased || Level < 2 || MilestoneSettings.Count == 0)
            return;

        // A level beyond the table is brought back at once: earning it one step at a time could take minutes.
        var level = MilestoneSettings.Cut(Level);
        ResetLevel();
        AddLevels(level - 1);
    }

    public GeneratorState Clone() => (GeneratorState)MemberwiseClone();

    private void ResetLevel()
    {
        Level = 1;
        DurationMultiplier = 1;
        ProfitMultiplier = 1;
    }
}
