namespace Harborline.Game.Config.Store;

/// <summary>An offer that is sold for money, or for gems when it names no product.</summary>
public abstract class ProductOfferSetting : IAPInfoSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("o")] public int Order { get; set; }

    /// <summary>The key of an offer that must have been bought first.</summary>
    [JsonKey("rp")] public string? RequiredPurchase { get; set; }

    [JsonKey("pl")] public int PurchaseLimit { get; set; }
    [JsonKey("co")] public string CalloutText { get; set; } = "";
    [JsonKey("gc")] public int GemCost { get; set; }
    [JsonKey("iapc")] public float IAPPrice { get; set; }
    [JsonKey("iapk")] public string IAPProductId { get; set; } = "";
    [JsonKey("ico")] public string IconName { get; set; } = "";
    [JsonKey("hico")] public string HudIconName { get; set; } = "";

    public override double PriceUSD => IAPPrice;
    public Sprite? IconSprite => SettingArt.Find(IconName);
    public Sprite? HudIconSprite => SettingArt.Find(HudIconName);
    public string IAPPriceFormatted => IAPManager.LocalizedPriceFor(IAPProductId, IAPPrice);
    public bool IsIAPOffer => !string.IsNullOrEmpty(IAPProductId);
}
