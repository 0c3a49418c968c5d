namespace Harborline.Services.Billing;

/// <summary>What a real store would hold about a product. The practice store reads it from the game's own configuration.</summary>
public sealed record ProductListing(string Title, Sprite? Picture, decimal Price)
{
    /// <summary>The price in the currency and the writing of the player's locale.</summary>
    public StorePrice LocalPrice => StorePrice.In(Host.Device.Locale, Price);

    /// <summary>None while the configuration does not offer the product where the player is.</summary>
    public static ProductListing? Find(string productId)
    {
        if (!GameStateManager.HasState || GameSettingsManager.Existing?.FindIAPSetting(productId) is not { } setting)
            return null;

        var (title, picture) = setting switch
        {
            StoreGemOfferSetting gems => ($"{GemBonus.GemsGrantedBy(gems)} {Language.InText(Language.Lookup("gems", "Gems"))}", gems.IconSprite),
            StorePackageSetting package => (Language.Translate(package.OfferText), package.Icon1Sprite ?? package.ChestIconSprite),
            NoAdsSetting noAds => (noAds.Title, SettingArt.Find(noAds.Icon)),
            _ => (Language.Lookup("billing-special-offer", "Special Offer"), (setting as ProductOfferSetting)?.IconSprite),
        };
        return new ProductListing(title, picture, Math.Round((decimal)setting.PriceUSD, 2));
    }
}
