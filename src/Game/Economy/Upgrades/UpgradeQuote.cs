namespace Harborline.Game.Economy.Upgrades;

/// <summary>What one purchase would buy of a line or a station, and at what price. It never passes the next milestone.</summary>
/// <param name="Reached">The milestone in force, whose drop rewards reaching <paramref name="Next"/>.</param>
/// <param name="Next">None at the last level.</param>
public readonly record struct UpgradeQuote(
    int Level, int Levels, double Cost, double Cash, MilestoneSetting? Reached, MilestoneSetting? Next)
{
    public bool IsMaxed => Next is null;
    public bool IsAffordable => !IsMaxed && Cost <= Cash;
    public bool ReachesMilestone => Level + Levels >= Next?.Level;

    /// <summary>The share of the way to the next milestone that is behind; 0 when there is none.</summary>
    public float Progress => ProgressAt(Level);

    public float ProgressAfter => ProgressAt(Level + Levels);

    public static UpgradeQuote For(GeneratorState line, LevelUpgradeOptions option) =>
        Of(line.Level, line.MilestoneSettings, line.GetUpgradePriceForNextLevels, line.LocationState.Cash, option);

    public static UpgradeQuote For(StationState station, LevelUpgradeOptions option) => Of(
        station.Level, station.MilestoneSettings,
        levels => station.GetUpgradeCostToLevel(station.Level + levels), station.LocationState.Cash, option);

    private static UpgradeQuote Of(
        int level, IReadOnlyList<MilestoneSetting> milestones, Func<int, double> priceOf, double cash, LevelUpgradeOptions option)
    {
        var next = milestones.FirstAbove(level);
        int levels = option == LevelUpgradeOptions.Max && next is not null ? MostAffordable(next.Level - level, priceOf, cash) : 1;
        return new UpgradeQuote(level, levels, priceOf(levels), cash, milestones.LastUpTo(level), next);
    }

    /// <summary>At least 1, so that an empty purse still sees a price.</summary>
    private static int MostAffordable(int limit, Func<int, double> priceOf, double cash)
    {
        int low = 1, high = limit;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = priceOf(middle) <= cash ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private float ProgressAt(int level) => Next is null ? 0 : Blend.InverseLerp(Reached?.Level ?? 0, Next.Level, level);
}
