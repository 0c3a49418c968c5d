namespace Harborline.Game.State.Player;

/// <summary>One completed purchase.</summary>
public sealed class PurchaseState
{
    [JsonKey] public long Timestamp { get; set; }
    [JsonKey] public string? ProductId { get; set; }
    [JsonKey] public double PriceUSD { get; set; }

    /// <summary>The store's order, as JSON text.</summary>
    [JsonKey] public string? Receipt { get; set; }

    /// <summary>The store's signature of the order.</summary>
    [JsonKey] public string? Data { get; set; }

    public static PurchaseState FromPurchaseInfo(IAPPurchaseInfo purchase) => new()
    {
        Timestamp = TimeManager.Time,
        ProductId = purchase.productID,
        PriceUSD = purchase.priceUSD,
        Receipt = purchase.androidOrderJson,
        Data = purchase.androidSignature,
    };
}
