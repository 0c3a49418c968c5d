namespace Harborline.Game.Store.Purchases;

/// <summary>The phrases that several shelves share.</summary>
public static class StoreWords
{
    public static string Gems => Language.Lookup("gems", "Gems");

    public static string Bait => Language.Lookup("bait", "Bait");

    public static string Gained(int count, string currency) => $"+{count} {currency}!";

    public static string Get(string goods) => Language.Lookup("store-get", "Get {target}").Replace("{target}", goods);

    public static string AskToGet(string goods) => Language.Lookup("store-get-question", "Get {target}?").Replace("{target}", goods);
}
