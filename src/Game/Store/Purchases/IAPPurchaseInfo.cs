/*
 * Wraps one billing record and works out the rest from it on each read, so nothing here is cached.
 * The receipt is JSON nested as text: Receipt holds Payload, Payload holds json and signature, and
 * json holds orderId.
 */
using System.Text.Json.Nodes;

namespace Harborline.Game.Store.Purchases;

/// <summary>The game's view of one completed purchase.</summary>
public sealed class IAPPurchaseInfo
{
    private IAPPurchaseInfo(PurchaseRecord report) => purchaseEvent = report;

    public PurchaseRecord purchaseEvent { get; }
    public BillingProduct product => purchaseEvent.Product;
    public string productID => product.Id;

    /// <summary>The configured price, whatever the store charged.</summary>
    public double priceUSD => Math.Round(GameSettingsManager.Instance.FindIAPSetting(productID)?.PriceUSD ?? 0, 2);

    public decimal localCurrencyPrice => product.LocalPrice;
    public string localCurrencyCode => product.CurrencyCode;

    public JsonObject? androidReceiptDictionary => ObjectIn(purchaseEvent.Receipt);
    /// <summary>
    /// Payload is a string that itself contains JSON, hence the second parse.
    /// </summary>
    public JsonObject? androidPayloadDictionary => ObjectIn(androidReceiptDictionary?["Payload"]?.ToString());
    public string androidSignature => androidPayloadDictionary?["signature"]?.ToString() ?? "";
    /// <summary>
    /// Empty when any level is missing; IAPManager then treats the purchase as not yet recorded.
    /// </summary>
    public string androidOrderJson => androidPayloadDictionary?["json"]?.ToString() ?? "";
    public string androidOrderId => ObjectIn(androidOrderJson)?["orderId"]?.ToString() ?? "";

    public static IAPPurchaseInfo FromPurchaseEvent(PurchaseRecord report) => new(report);

    private static JsonObject? ObjectIn(string? json) => string.IsNullOrEmpty(json) ? null : GameJson.Read<JsonObject>(json);
}
