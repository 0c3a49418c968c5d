namespace Harborline.Game.Store.Purchases;

/// <summary>The phrases that several shelves share.</summary>
public static class StoreWords
{
    public static string Gems => Language.Lookup("gems", "Gems");

    public static string Bait => Language.Lookup("bait", "Bait");

    /// <summary>What a toast says of a currency just paid in: "+6 Gems!".</summary>
    public static string Gained(int count, string currency) =>
        Language.WithCurrency(Language.Lookup("currency-gained", "+{count} {currency}!"), currency).Replace("{count}", $"{count}");

    public static string Get(string goods) => Language.Lookup("store-get", "Get {target}").Replace("{target}", goods);

    public static string AskToGet(string goods) => Language.Lookup("store-get-question", "Get {target}?").Replace("{target}", goods);
}
