namespace Harborline.Game.Economy.Shortfall;

/// <summary>The ways of telling the player that something is missing.</summary>
public static class ShortfallText
{
    public static string VideoError => Language.Lookup("video-error", "There was a problem playing the video");

    public static string NotEnoughCards => Language.Lookup("not-enough-cards", "Not Enough Cards");

    public static string NotEnough(string currency) => Naming(currency, "not-enough-currency", "Not Enough {currency}");

    public static string VisitStore(string currency) =>
        Naming(currency, "not-enough-currency-store", "Not Enough {currency}.  Visit the store to get some more!");

    public static string CannotComplete(string currency) =>
        Naming(currency, "not-enough-currency-to-purchase", "You do not have enough {currency} to complete this purchase!");

    public static string BuyCards(double count, string name) =>
        Offering(count, name, "buy-missing-cards", "Buy <color=green>{count}</color> missing {target} Cards?");

    /// <summary>
    /// An offer of the missing amount of a currency, in the number that the amount asks for. English names the currency as its label
    /// does, in the plural.
    /// </summary>
    public static string Buy(double count, (string One, string Other) currency)
    {
        const string English = "Buy <color=green>{count}</color> missing {target}?";
        bool isOne = Language.IsOne((long)Math.Ceiling(count)) && Language.SelectedLanguage != "English";
        return Language.LookupCount("buy-missing-target", (long)Math.Ceiling(count), English, English, count.Readable(1).TrimEnd())
            .Replace("{target}", Language.InText(isOne ? currency.One : currency.Other));
    }

    private static string Naming(string currency, string key, string text) => Language.WithCurrency(Language.Lookup(key, text), currency);

    private static string Offering(double count, string target, string key, string text) =>
        Language.Lookup(key, text).Replace("{count}", count.Readable(1).TrimEnd()).Replace("{target}", target);
}
