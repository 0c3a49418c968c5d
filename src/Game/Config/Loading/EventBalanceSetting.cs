/*
 * Receives a live event's balance document, each property filled from the JSON key named above it.
 * The tables and texts are nullable, so a reader must allow for one that is absent. The look-ups
 * of GameSettingsManager search these lists for boats, captains, items and crates, either after
 * the main document's rows or in place of them. RequiredVersion alone is worked out, from
 * RequiredVersionString.
 */
namespace Harborline.Game.Config.Loading;

/// <summary>The balance file of a live event: a whole small game, which several events may share.</summary>
public sealed class EventBalanceSetting : BalanceSetting
{
    [JsonKey("bk")]
    public string? BalanceKey { get; set; }

    [JsonKey("rv")]
    public string? RequiredVersionString { get; set; }

    [JsonKey("d")]
    public string? Duration { get; set; }

    [JsonKey("ab")]
    public string? AdMultiplier { get; set; }

    [JsonKey("items")]
    public List<ItemSetting>? ItemSettings { get; set; }

    [JsonKey("lootTables")]
    public List<LootTableEntrySetting>? LootTables { get; set; }

    [JsonKey("lootBoxes")]
    public List<LootBoxEntrySetting>? LootBoxes { get; set; }

    [JsonKey("boatLevels")]
    public List<BoatLevelSettings>? BoatLevelSettings { get; set; }

    [JsonKey("boats")]
    public List<BoatSetting>? Boats { get; set; }

    [JsonKey("captains")]
    public List<CaptainSetting>? Captains { get; set; }

    [JsonKey("storeBoosts")]
    public List<ConsumableBoostSetting>? StoreBoosts { get; set; }

    [JsonKey("storePearls")]
    public List<StorePearlOfferSetting>? StorePearlOffers { get; set; }

    [JsonKey("dailyDeals")]
    public List<EventDailyDealSetting>? DailyDeals { get; set; }

    [JsonKey("dailyDealSlots")]
    public List<EventDailyDealSlotSetting>? DailyDealSlots { get; set; }

    [JsonKey("boatProperties")]
    public List<BoatPropertySetting>? BoatProperties { get; set; }

    [JsonKey("rewards")]
    public List<EventRewardSetting>? Rewards { get; set; }

    [JsonKey("offers")]
    public List<EventOfferSetting>? Offers { get; set; }

    [JsonKey("adOffers")]
    public List<AdOfferSetting>? AdOffers { get; set; }

    [JsonKey("freeOffers")]
    public List<FreeOfferSetting>? FreeOffers { get; set; }

    [JsonKey("captainLevels")]
    public List<CaptainLevelSettings>? CaptainLevels { get; set; }

    [JsonKey("captainUpgrades")]
    public List<CaptainUpgradeSettings>? CaptainUpgrades { get; set; }

    [JsonKey("trades")]
    public List<TradeSetting>? TradeSettings { get; set; }

    /// <summary>
    /// Parsed again on each read, so it follows any change of RequiredVersionString. Null or
    /// unreadable text gives 0.0, and no installed version is lower than that. Version.TryParse
    /// wants at least two parts: "1.4" gives 1.4, but "2" gives 0.0.
    /// </summary>
    public Version RequiredVersion => Version.TryParse(RequiredVersionString, out var version) ? version : new Version(0, 0);
}
