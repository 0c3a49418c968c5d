namespace Harborline.Game.State.Locations;

/// <summary>A level that is bought one step at a time, with a table of milestones along the way.</summary>
[NeverNegative]
public class StateWithLevelMilestones : BaseNonComponent, ILevelTable
{
    [JsonKey("g")] public string? GeneratorId { get; set; }
    [JsonKey("lvl"), AtLeast(1), CutToTable] public int Level { get; set; } = 1;

    public virtual IReadOnlyList<MilestoneSetting> MilestoneSettings =>
        GeneratorId is null ? [] : GameSettingsManager.FindGeneratorMilestones(GeneratorId);

    public virtual bool MaxLevelReached => NextLevelMilestone is null;

    /// <summary>The milestone at exactly this level; none between milestones.</summary>
    public MilestoneSetting? CurrentLevelMilestone => MilestoneSettings.FirstAt(Level);
    public MilestoneSetting? ActiveMilestone => MilestoneSettings.LastUpTo(Level);
    public MilestoneSetting? NextLevelMilestone => MilestoneSettings.FirstAbove(Level);
    public int LevelsToNextMilestone => NextLevelMilestone is { } next ? next.Level - Level : 0;

    public virtual void AddLevel() => Level++;

    public void AddLevels(int v)
    {
        for (var i = 0; i < v; i++)
            AddLevel();
    }

    /// <summary>The price of the step that ends at that level.</summary>
    public virtual double GetUpgradeCost(int level) => 0;

    public virtual double GetUpgradeCost() => MaxLevelReached ? double.MaxValue : GetUpgradeCost(Level + 1);

    public virtual double GetUpgradeCostToLevel(int level) => Math.Min(SumCosts(level, double.MaxValue), double.MaxValue);

    public double GetNextMilestoneUpgradePrice() => NextLevelMilestone is { } next ? GetUpgradeCostToLevel(next.Level) : double.MaxValue;

    public bool CanAffordUpgradeToLevel(int level)
    {
        var cash = base.LocationState.Cash;
        return level <= Level || SumCosts(level, cash) <= cash;
    }

    /// <summary>How full the bar to the next milestone is at a planned level, or at the present one for a negative argument.</summary>
    public float GetNextLevelUpgradeProgress(int currentLevel = -1)
    {
        if (NextLevelMilestone is not { } next)
            return 0;

        var start = ActiveMilestone?.Level ?? 0;
        return (float)((currentLevel < 0 ? Level : currentLevel) - start) / (next.Level - start);
    }

    private double SumCosts(int target, double stopAbove)
    {
        var sum = 0d;
        for (var level = Level + 1; level <= target && sum <= stopAbove; level++)
            sum += GetUpgradeCost(level);
        return sum;
    }
}
