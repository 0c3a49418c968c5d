/*
 * Keeps the currency ids as constants, which lets Label use them as switch cases, and turns an id
 * into display text.
 */
namespace Harborline.Game.State;

/// <summary>The ids of the currencies, and what the player sees them called.</summary>
public static class CurrencyTypes
{
    public const string Cash = "Cash";

    /// <summary>Pearls.</summary>
    public const string Tokins = "Tokins";

    public const string Gems = "Gems";
    public const string Bait = "Bait";

    /// <summary>
    /// Only gems and bait look at the quantity; cash and Tokins take the plural from the location's
    /// skin. Null or an unknown id gives an empty text.
    /// </summary>
    public static string Label(string? currencyType, int quantity) => currencyType switch
    {
        Cash => CurrencyLookup.LocationSkin.CoinPlural,
        Tokins => CurrencyLookup.LocationSkin.PearlPlural,
        Gems => Language.LookupPlural("gem", "gems", quantity, "Gem", "Gems"),
        Bait => Language.LookupPlural("bait", "bait", quantity, "Bait", "Bait"),
        _ => "",
    };
}
