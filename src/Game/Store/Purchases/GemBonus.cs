namespace Harborline.Game.Store.Purchases;

/// <summary>The two ways in which a gem pack gives more than it says: a sale, or else the first purchase of one particular pack.</summary>
public static class GemBonus
{
    public const string SaleType = "Gems2x";
    public const int SaleFactor = 2;

    /// <summary>The active sale, when it is one that doubles gems.</summary>
    public static SaleSetting? Sale => PurchaseQuery.ActiveSale is { SaleType: SaleType } sale ? sale : null;

    public static float FirstPurchaseFactor => GameSettingsManager.Instance.Defaults.FirstPurchaseBonusGems;

    public static bool IsFirstPurchase(StoreGemOfferSetting offer) =>
        offer.IsFirstPurchaseOffer && PurchaseQuery.ProductPurchaseCount(offer.Key) <= 0;

    public static int GemsGrantedBy(StoreGemOfferSetting offer) =>
        offer.Gems * (Sale is not null ? SaleFactor : IsFirstPurchase(offer) ? (int)MathF.Ceiling(MathF.Max(1, FirstPurchaseFactor)) : 1);
}
