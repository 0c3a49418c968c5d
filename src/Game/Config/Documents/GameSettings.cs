namespace Harborline.Game.Config.Documents;

/// <summary>The main configuration. A table that the document leaves out is null, which look-ups treat as a table without rows.</summary>
public sealed class GameSettings
{
    /// <summary>Names this version of the configuration in analytics.</summary>
    [JsonKey("settingID")] public string SettingID { get; set; } = "";

    [JsonKey("defaults")] public DefaultSettings? Defaults { get; set; }
    [JsonKey("enums")] public EnumSettings? Enums { get; set; }
    [JsonKey("items")] public List<ItemSetting>? ItemSettings { get; set; }
    [JsonKey("lootTables")] public List<LootTableEntrySetting>? LootTables { get; set; }
    [JsonKey("lootBoxes")] public List<LootBoxEntrySetting>? LootBoxes { get; set; }
    [JsonKey("boatLevels")] public List<BoatLevelSettings>? BoatLevelSettings { get; set; }
    [JsonKey("boats")] public List<BoatSetting>? Boats { get; set; }
    [JsonKey("captains")] public List<CaptainSetting>? Captains { get; set; }
    [JsonKey("consumableBoosts")] public List<ConsumableBoostSetting>? ConsumableBoosts { get; set; }
    [JsonKey("freeChestSchedule")] public List<CrateScheduleSetting>? FreeChestSchedule { get; set; }
    [JsonKey("storeChests")] public List<StoreChestSetting>? StoreChests { get; set; }
    [JsonKey("eventStoreChests")] public List<StoreChestSetting>? EventStoreChests { get; set; }
    [JsonKey("storeGemOffers")] public List<StoreGemOfferSetting>? StoreGemOffers { get; set; }
    [JsonKey("storeBaitOffers")] public List<StoreBaitOfferSetting>? StoreBaitOffers { get; set; }
    [JsonKey("storePearlOffers")] public List<StorePearlOfferSetting>? StoreCoinOffers { get; set; }
    [JsonKey("storePackages")] public List<StorePackageSetting>? StorePackages { get; set; }
    [JsonKey("timeSkipCosts")] public List<TimeSkipCostSetting>? TimeSkipCosts { get; set; }
    [JsonKey("dailyDeals")] public List<StoreDailyDealSetting>? DailyDeals { get; set; }
    [JsonKey("dailyDealSlots")] public List<StoreDailyDealSlotSetting>? DailyDealSlots { get; set; }
    [JsonKey("marketCashOffers")] public List<MarketCashOfferSetting>? MarketCashOffers { get; set; }
    [JsonKey("eventMarketOffers")] public List<MarketCashOfferSetting>? EventMarketCashOffers { get; set; }
    [JsonKey("marketCashOfferSlots")] public List<MarketCashOfferSlotSetting>? MarketCashOfferSlots { get; set; }
    [JsonKey("eventMarketCashOfferSlots")] public List<MarketCashOfferSlotSetting>? EventMarketCashOfferSlots { get; set; }
    [JsonKey("boatProperties")] public List<BoatPropertySetting>? BoatProperties { get; set; }
    [JsonKey("eventBoatProperties")] public List<BoatPropertySetting>? EventBoatProperties { get; set; }
    [JsonKey("labels")] public List<LabelSetting>? Labels { get; set; }
    [JsonKey("goals")] public List<GoalSetting>? Goals { get; set; }
    [JsonKey("events")] public List<EventSetting>? Events { get; set; }
    [JsonKey("referral")] public List<ReferralRewardSetting>? ReferralRewards { get; set; }
    [JsonKey("sales")] public List<SaleSetting>? Sales { get; set; }
    [JsonKey("noAds")] public List<NoAdsSetting>? NoAds { get; set; }
    [JsonKey("adOffers")] public List<AdOfferSetting>? AdOffers { get; set; }
    [JsonKey("freeOffers")] public List<FreeOfferSetting>? FreeOffers { get; set; }
    [JsonKey("testGroups")] public List<TestGroupSetting>? TestGroups { get; set; }
    [JsonKey("testGroupAssignments")] public List<TestGroupOverrideAssignmentSetting>? TestGroupAssignments { get; set; }
    [JsonKey("permanentOffers")] public List<PermanentOfferSetting>? PermanentOffers { get; set; }
    [JsonKey("dailyRewards")] public List<DailyRewardSetting>? DailyRewards { get; set; }
    [JsonKey("captainLevels")] public List<CaptainLevelSettings>? CaptainLevels { get; set; }
    [JsonKey("captainUpgrades")] public List<CaptainUpgradeSettings>? CaptainUpgrades { get; set; }
    [JsonKey("eventCaptainSkins")] public List<EventCaptainSkinSetting>? EventCaptainSkins { get; set; }
    [JsonKey("eventBoatSkins")] public List<EventBoatSkinSetting>? EventBoatSkins { get; set; }
    [JsonKey("eventSkins")] public List<EventSkinSetting>? EventSkins { get; set; }
    [JsonKey("seasons")] public List<SeasonSetting>? Seasons { get; set; }
    [JsonKey("miniGameFish")] public List<MiniGameFishSetting>? MiniGameFish { get; set; }
    [JsonKey("miniGameFishScoring")] public List<MiniGameFishScoringSetting>? MiniGameFishScoring { get; set; }
    [JsonKey("cutScenes")] public List<CutSceneSetting>? CutSceneSettings { get; set; }
    [JsonKey("costumes")] public List<CostumesSetting>? CostumesSettings { get; set; }
    [JsonKey("costumeLevels")] public List<CostumeLevelsSetting>? CostumeLevelsSettings { get; set; }
    [JsonKey("costumeUpgrades")] public List<CostumeUpgradesSetting>? CostumeUpgradesSettings { get; set; }
    [JsonKey("eventLeaderboards")] public List<EventLeaderboardsSetting>? EventLeaderboardsSettings { get; set; }
    [JsonKey("trades")] public List<TradeSetting>? TradeSettings { get; set; }
}
