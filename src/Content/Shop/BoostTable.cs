/*
 * Defines the boosts by key, with their prices and lengths, for the shop and for other tables that
 * give them as rewards. Rows joins the boosts on sale to the short skips that are only paid out,
 * and TimeSkips can make the three larger skips again under other keys for a single location.
 */
namespace Harborline.Content.Shop;

/// <summary>The time skips and profit boosts. Only keys that begin with "boost" can be sent as gifts.</summary>
public static class BoostTable
{
    // The time-skip tutorial names this one, and expects it to be the cheapest on sale.
    public const string OneHour = "income1h";
    public const string FourHours = "boost-income4h";
    public const string TwelveHours = "boost-income12h";
    public const string Double = "boost-profit2x";
    public const string Triple = "boost-profit3x";
    public const string Fivefold = "boost-profit5x";

    // Never sold or kept: floating offers pay these on the spot.
    public const string OneMinute = "boost-income1m";
    public const string FiveMinutes = "boost-income5m";
    /// <summary>
    /// Floating chests pay this from season 3 on, and those of an event's harbour pay it too.
    /// </summary>
    public const string TwentyMinutes = "boost-income20m";

    public static List<ConsumableBoostSetting> Rows =>
    [
        .. TimeSkips(OneHour, FourHours, TwelveHours),
        ProfitBoost(Double, 2, 4 * Figures.Hour, 40, RarityLevels.Common),
        ProfitBoost(Triple, 3, 4 * Figures.Hour, 75, RarityLevels.Rare),
        ProfitBoost(Fivefold, 5, 4 * Figures.Hour, 140, RarityLevels.Epic),
        TimeSkip(OneMinute, Figures.Minute, 0, RarityLevels.Common),
        TimeSkip(FiveMinutes, 5 * Figures.Minute, 0, RarityLevels.Common),
        TimeSkip(TwentyMinutes, 20 * Figures.Minute, 0, RarityLevels.Common),
    ];

    /// <summary>
    /// The bands meet end to end in both time and gems: 20 gems at an hour, 260 at a day. Change
    /// both sides of a boundary together, or the price jumps there. The 20 also matches the price
    /// of the one-hour skip below.
    /// </summary>
    public static List<TimeSkipCostSetting> TimeSkipCosts =>
    [
        new() { Key = "minutes", MinSeconds = Figures.Minute, MaxSeconds = Figures.Hour, MinGemTarget = 1, MaxGemTarget = 20 },
        new() { Key = "hours", MinSeconds = Figures.Hour, MaxSeconds = Figures.Day, MinGemTarget = 20, MaxGemTarget = 260 },
        new() { Key = "days", MinSeconds = Figures.Day, MaxSeconds = 7 * Figures.Day, MinGemTarget = 260, MaxGemTarget = 1000 },
    ];

    /// <summary>
    /// Longer skips cost less by the hour: 20 gems, then 15, then 12.5. The first must stay the
    /// cheapest boost with a price, and the next lowest is 40 for the double profit.
    /// </summary>
    public static List<ConsumableBoostSetting> TimeSkips(string oneHour, string fourHours, string twelveHours, string? onlyAt = null) =>
    [
        TimeSkip(oneHour, Figures.Hour, 20, RarityLevels.Common, onlyAt),
        TimeSkip(fourHours, 4 * Figures.Hour, 60, RarityLevels.Rare, onlyAt),
        TimeSkip(twelveHours, 12 * Figures.Hour, 150, RarityLevels.Epic, onlyAt),
    ];

    /// <summary>
    /// A price of 0 is what takes a skip off sale: it sets ForSale to "N", as for the one-minute
    /// skip.
    /// </summary>
    private static ConsumableBoostSetting TimeSkip(string key, int seconds, int gems, RarityLevels rarity, string? onlyAt = null) => new()
    {
        Key = key,
        BoostType = ConsumableBoostType.InstantIncome,
        Duration = seconds,
        GemCost = gems,
        Icon = $"Boost-Time-{(int)rarity + 1}",
        ForSale = gems > 0 ? "Y" : "N",
        Rarity = rarity,
        LocationLimited = onlyAt,
    };

    private static ConsumableBoostSetting ProfitBoost(string key, int multiplier, int seconds, int gems, RarityLevels rarity) => new()
    {
        Key = key,
        BoostType = ConsumableBoostType.ProfitMultiplier,
        Multiplier = multiplier,
        Duration = seconds,
        GemCost = gems,
        Icon = $"Boost-Profit-{(int)rarity + 1}",
        ForSale = "Y",
        Rarity = rarity,
    };
}
