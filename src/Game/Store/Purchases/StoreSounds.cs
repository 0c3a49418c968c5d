namespace Harborline.Game.Store.Purchases;

/// <summary>The sounds that everything on sale shares.</summary>
public static class StoreSounds
{
    public const string Purchase = "Purchase-Store-Item";
    public const string DealAppears = "featured-deal-appear";
}
