namespace Harborline.Game.Config.Store;

/// <summary>The purchase that pays video rewards without the videos.</summary>
public sealed class NoAdsSetting : IAPInfoSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("i")] public string Icon { get; set; } = "";
    [JsonKey("p")] public float Price { get; set; }
    [JsonKey("spi")] public string IAPId { get; set; } = "";
    [JsonKey("act")] public bool Active { get; set; }
    [JsonKey("t")] public string Title { get; set; } = "";

    public override double PriceUSD => Price;

    /// <summary>Whether the HUD advertises the purchase, which it never does.</summary>
    public bool AvailableToPurchase => false;
}
