/*
 * Describes a gem pack whose Key both looks up the localized price and marks the first-purchase
 * offer, so changing a key affects both.
 */
namespace Harborline.Game.Config.Store;

/// <summary>Gems for money. The key is the product's id.</summary>
public sealed class StoreGemOfferSetting : IAPInfoSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("t")] public string Title { get; set; } = "";
    [JsonKey("g")] public int Gems { get; set; }
    [JsonKey("p")] public float Price { get; set; }
    [JsonKey("ios")] public bool IsOnSale { get; set; }
    [JsonKey("ibv")] public bool IsBestValue { get; set; }
    [JsonKey("isBestOffer")] public bool IsBestOffer { get; set; }
    [JsonKey("imp")] public bool IsMostPopular { get; set; }
    [JsonKey("dtt")] public string? DiscountText { get; set; }
    [JsonKey("ico")] public string IconName { get; set; } = "";

    /// <summary>
    /// Widening keeps the float's rounding: 4.99 becomes about 4.98999977, so compare prices with a
    /// tolerance.
    /// </summary>
    public override double PriceUSD => Price;
    public Sprite? IconSprite => SettingArt.Find(IconName);
    public string PriceFormatted => IAPManager.LocalizedPriceFor(Key, Price);
    public bool IsFirstPurchaseOffer => Key == DefaultSettings.FirstPurchaseIAPId;
}
