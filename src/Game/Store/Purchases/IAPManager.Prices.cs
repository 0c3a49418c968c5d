namespace Harborline.Game.Store.Purchases;

public sealed partial class IAPManager
{
    private const float NoPrice = 0.01f;

    /// <summary>
    /// The text on a button that sells for money: the store's price once it is known, until then the configured one, written as the
    /// store writes prices for the player's locale, so that a product that the store does not list reads like those beside it.
    /// </summary>
    public static string LocalizedPriceFor(string? productId, float defaultPriceUSD)
    {
        if (!string.IsNullOrEmpty(productId) && Existing?.FindIAPProduct(productId) is { PriceText.Length: > 0 } product)
            return product.PriceText;

        var price = defaultPriceUSD <= NoPrice
            ? GameSettingsManager.Existing?.FindIAPSetting(productId)?.PriceUSD ?? defaultPriceUSD
            : defaultPriceUSD;
        return StorePrice.In(Host.Device.Locale, Math.Round((decimal)price, 2)).Text;
    }
}
