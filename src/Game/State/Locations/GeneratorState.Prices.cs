namespace Harborline.Game.State.Locations;

// A line's prices form a geometric series. One that cannot be paid at all is double.MaxValue.
public sealed partial class GeneratorState
{
    public double GetNextLevelUpgradePrice() =>
        !MaxLevelReached && GeneratorSetting is { } setting
            ? setting.InitialPrice * Math.Pow(setting.PriceMultipler, Level - 1)
            : double.MaxValue;

    /// <summary>The price of that many further levels, whether or not the line has that many left.</summary>
    public double GetUpgradePriceForNextLevels(int levels)
    {
        if (levels <= 0)
            return 0;
        if (GeneratorSetting is not { } setting)
            return double.MaxValue;

        double growth = setting.PriceMultipler;
        return growth == 1
            ? setting.InitialPrice * levels
            : setting.InitialPrice / (growth - 1) * (Math.Pow(growth, Level + levels - 1) - Math.Pow(growth, Level - 1));
    }

    public double GetNextMilestoneUpgradePrice() =>
        NextLevelMilestone is { } next ? GetUpgradePriceForNextLevels(next.Level - Level) : double.MaxValue;

    public double GetMaxLevelUpgradePrice() => FinalMilestoneLevel is { } last ? GetUpgradePriceForNextLevels(last.Level - Level) : 0;

    /// <summary>How many levels the cash in hand pays for, whether or not the line has that many left.</summary>
    public int CountUpgradesCanAfford()
    {
        if (MaxLevelReached || GeneratorSetting is not { } setting)
            return 0;

        double growth = setting.PriceMultipler;
        var budget = base.LocationState.Cash / setting.InitialPrice;
        if (growth == 1)
            return (int)budget;

        var reach = Math.Floor(Math.Log(budget * (growth - 1) + Math.Pow(growth, Level - 1)) / Math.Log(growth));
        return (int)Math.Max(0, reach - Level + 1);
    }

    /// <summary>How far the line has come from its last milestone to the next, 0 to 1.</summary>
    public float GetNextLevelUpgradeProgress() =>
        CurrentLevelMilestone is { } reached && NextLevelMilestone is { } next
            ? (float)(Level - reached.Level) / (next.Level - reached.Level)
            : 1;
}
