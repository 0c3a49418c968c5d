using System.Globalization;

namespace Harborline.Game.Store.Purchases;

public sealed partial class IAPManager
{
    private const float NoPrice = 0.01f;

    /// <summary>The text on a button that sells for money: the store's price once it is known, until then the configured one.</summary>
    public static string LocalizedPriceFor(string? productId, float defaultPriceUSD)
    {
        if (!string.IsNullOrEmpty(productId) && Existing?.FindIAPProduct(productId) is { PriceText.Length: > 0 } product)
            return product.PriceText;

        var price = defaultPriceUSD <= NoPrice
            ? GameSettingsManager.Existing?.FindIAPSetting(productId)?.PriceUSD ?? defaultPriceUSD
            : defaultPriceUSD;
        return "$" + price.ToString("n2", CultureInfo.InvariantCulture);
    }
}
