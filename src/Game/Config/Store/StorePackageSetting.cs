/*
 * Describes a featured bundle and resolves its stored keys into settings, sprites and prices at
 * each read, keeping no result. The purchase and show limits are compared with counts from the
 * player's records, so their answers change during play without this object changing. Duration,
 * the location bounds and the paying-players flag are only exposed here, not enforced.
 */
namespace Harborline.Game.Config.Store;

/// <summary>A bundle of a crate and currencies that the store features for a while.</summary>
public sealed class StorePackageSetting : IAPInfoSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("sc")] public string StoreChestKey { get; set; } = "";
    [JsonKey("g")] public int Gems { get; set; }
    [JsonKey("pl")] public int Pearls { get; set; }
    [JsonKey("ba")] public int Bait { get; set; }
    [JsonKey("p")] public float Price { get; set; }
    [JsonKey("d")] public float Duration { get; set; }
    [JsonKey("ml")] public int MinLocation { get; set; }
    [JsonKey("mlx")] public int MaxLocation { get; set; }
    [JsonKey("ot")] public string OfferText { get; set; } = "";
    [JsonKey("mk")] public string? CaptainKey { get; set; }
    [JsonKey("sk")] public string? BoatKey { get; set; }
    [JsonKey("spi")] public string StoreProductId { get; set; } = "";
    [JsonKey("po")] public string? PayingPlayersOnlyString { get; set; }
    [JsonKey("plm")] public int PurchaseLimit { get; set; }
    [JsonKey("slm")] public int ShowLimit { get; set; }
    [JsonKey("so")] public int SortOrder { get; set; }
    [JsonKey("fis")] public bool FeatureInStore { get; set; }
    [JsonKey("fh")] public bool FeatureHUD { get; set; }
    [JsonKey("fhi")] public string? FeatureHUDIcon { get; set; }
    [JsonKey("is1")] public string? Icon1SpriteName { get; set; }
    [JsonKey("is2")] public string? Icon2SpriteName { get; set; }

    public override double PriceUSD => Price;
    public string PriceFormatted => IAPManager.LocalizedPriceFor(StoreProductId, Price);
    /// <summary>
    /// The flag arrives as text; "TRUE" counts, while null, "1" or "yes" does not.
    /// </summary>
    public bool PayingPlayersOnly => "true".Equals(PayingPlayersOnlyString, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A bundle without a boat gives null here without asking for a lookup.
    /// </summary>
    public BoatSetting? BoatSetting => string.IsNullOrEmpty(BoatKey) ? null : GameSettingsManager.FindBoat(BoatKey);
    public CaptainSetting? CaptainSetting => GameSettingsManager.FindCaptain(CaptainKey);
    public StoreChestSetting? StoreChest => GameSettingsManager.FindStoreChest(StoreChestKey);
    /// <summary>
    /// A chest that is not found still yields a crate type, so check StoreChest to learn whether
    /// one exists.
    /// </summary>
    public CrateSkinType StoreChestType => StoreChest?.CrateType ?? CrateSkinType.Crate1;

    public Sprite? ChestIconSprite => StoreChest?.IconSprite;
    public Sprite? FeatureHUDSprite => SettingArt.Find(FeatureHUDIcon);
    public Sprite? Icon1Sprite => SettingArt.Find(Icon1SpriteName);
    public Sprite? Icon2Sprite => SettingArt.Find(Icon2SpriteName);

    /// <summary>
    /// Sums the purchases counted under the setting's key and under the product id: 1 and 2 make 3.
    /// </summary>
    public int PlayerPurchaseCount => PurchaseQuery.ProductPurchaseCount(Key) + PurchaseQuery.ProductPurchaseCount(StoreProductId);
    /// <summary>
    /// A bundle with no entry yet counts as shown 0 times.
    /// </summary>
    public int PlayerShowCount => GameState.FeaturedDealShowCount.GetValueOrDefault(Key);
    /// <summary>
    /// True once the limit is reached, not only beyond it: with a limit of 2, the second purchase
    /// sets it. A limit of 0 or less means no limit.
    /// </summary>
    public bool IsOverPurchaseLimit => PurchaseLimit > 0 && PlayerPurchaseCount >= PurchaseLimit;
    public bool IsOverShowLimit => ShowLimit > 0 && PlayerShowCount >= ShowLimit;
}
