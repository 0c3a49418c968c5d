namespace Harborline.Game.Store.Purchases;

/// <summary>Questions about what the player has bought for money, and about the sales that are on.</summary>
public static class PurchaseQuery
{
    /// <summary>Oldest first.</summary>
    public static List<PurchaseState> PurchaseHistory => State.Purchases;

    /// <summary>The first live sale that the player has not used up.</summary>
    public static SaleSetting? ActiveSale =>
        GameSettingsManager.Instance.Settings?.Sales?.Find(static sale =>
            sale.IsLive && SalePurchaseCount(sale.SaleId) < sale.PurchaseLimit);

    public static long LastPurchaseTimestamp => PurchaseHistory is [.., var last] ? last.Timestamp : 0;

    /// <summary>When the player last bought a store package; 0 for never.</summary>
    public static long LastDealPurchaseTimestamp =>
        PurchaseHistory.FindLast(static purchase =>
            GameSettingsManager.Instance.FindStorePackage(purchase.ProductId) is not null)?.Timestamp ?? 0;

    private static GameState State => GameStateManager.State ?? throw new InvalidOperationException("No state is loaded.");

    public static int ProductPurchaseCount(string? productId)
    {
        var count = 0;
        foreach (var purchase in PurchaseHistory)
            count += purchase.ProductId == productId ? 1 : 0;
        return count;
    }

    public static int SalePurchaseCount(string saleId) => State.SalePurchases.GetValueOrDefault(saleId);

    public static void TrackSalePurchase(string saleId) => State.SalePurchases[saleId] = SalePurchaseCount(saleId) + 1;
}
