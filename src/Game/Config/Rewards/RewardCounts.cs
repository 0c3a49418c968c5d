namespace Harborline.Game.Config.Rewards;

/// <summary>
/// A currency's amount with its word in the number that the amount asks for, as a prize, a gift or a crate shows it: "1 Gem",
/// "25 Bait". Each language orders its own rows.
/// </summary>
public static class RewardCounts
{
    public static string Gems(long count) => Language.LookupCount("gem-count", count, "{count} Gem", "{count} Gems");

    public static string Bait(long count) => Language.LookupCount("bait-count", count, "{count} Bait", "{count} Bait");

    /// <summary>Pearls take the name of the skin that they are paid in.</summary>
    public static string Pearls(long count, CurrencySkin skin) =>
        $"{count} {Language.InText(Language.IsOne(count) ? skin.PearlSingular : skin.PearlPlural)}";

    /// <summary>None for a reward that is not a currency.</summary>
    public static string? Of(string rewardType, long count, CurrencySkin skin) => rewardType switch
    {
        RewardDropTypes.Gems => Gems(count),
        RewardDropTypes.Bait => Bait(count),
        RewardDropTypes.Pearls => Pearls(count, skin),
        _ => null,
    };
}
