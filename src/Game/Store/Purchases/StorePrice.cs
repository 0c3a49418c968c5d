using System.Globalization;

namespace Harborline.Game.Store.Purchases;

/// <summary>
/// A price as a store lists it for the player's locale: in euros where the country pays in euros, written as the language writes
/// its numbers ("0,99 €", "€0.99" in Ireland), and in dollars elsewhere ("$0.99"). The amount is the configured one: a store
/// sets its prices in tiers, and the dollar tier is the euro tier.
/// </summary>
public readonly record struct StorePrice(decimal Amount, string CurrencyCode, string Text)
{
    private const string Euro = "EUR";
    private const string Dollar = "USD";

    private static readonly HashSet<string> EuroCountries =
        ["AT", "BE", "CY", "DE", "EE", "ES", "FI", "FR", "GR", "HR", "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PT", "SI", "SK"];

    /// <param name="locale">Such as "fr_FR" or "en-US".</param>
    public static StorePrice In(string locale, decimal amount)
    {
        var parts = locale.Split('_', '-', '.', '@');
        string language = parts[0].ToLowerInvariant();
        string country = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        if (!EuroCountries.Contains(country))
            return new(amount, Dollar, "$" + Written(amount, ".", ","));

        return language switch
        {
            "fr" => new(amount, Euro, Written(amount, ",", "\u202f") + "\u00a0€"),
            "de" or "it" or "es" or "nl" or "pt" => new(amount, Euro, Written(amount, ",", ".") + "\u00a0€"),
            _ => new(amount, Euro, "€" + Written(amount, ".", ",")),
        };
    }

    private static string Written(decimal amount, string point, string thousands)
    {
        var number = new NumberFormatInfo { NumberDecimalSeparator = point, NumberGroupSeparator = thousands };
        return amount.ToString("n2", number);
    }
}
