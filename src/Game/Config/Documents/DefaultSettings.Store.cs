namespace Harborline.Game.Config.Documents;

// Prices in gems, offers, deals, trades and videos.
public sealed partial class DefaultSettings
{
    [JsonKey("adViewMultiplierMaxTime")] public double AdViewMultiplierBoostMaxTime { get; set; }
    [JsonKey("adViewMultiplierTimePerAd")] public double AdViewMultiplierBoostTimePerAd { get; set; }
    [JsonKey("adViewMultiplier")] public float AdViewMultiplierBoost { get; set; }

    /// <summary>Pearls per gem when a shortfall of pearls is paid in gems.</summary>
    [JsonKey("gemCostPerLazyTokin")] public float GemCostPerLazyTokin { get; set; }

    [JsonKey("lazyPurchaseMaxSeconds")] public float LazyPurchaseMaxSeconds { get; set; }

    /// <summary>The least profit per second at which a time skip is valued.</summary>
    [JsonKey("minCashPurchaseValue")] public float MinCashPurchaseValue { get; set; }

    [JsonKey("minGemsLazyAd")] public int MinGemsLazyAd { get; set; }
    [JsonKey("firstPurchaseIAP")] public string FirstPurchaseIAPId { get; set; } = "";

    /// <summary>Multiplies the gems of the first purchase.</summary>
    [JsonKey("firstPurchaseBonusGems")] public float FirstPurchaseBonusGems { get; set; }

    [JsonKey("dealPromptCooldown")] public int PackageDealInterstitialCooldown { get; set; }
    [JsonKey("dealPromptPurchaseCooldown")] public int PackageDealInterstitialPurchaseCooldown { get; set; }
    [JsonKey("dailyDealRefreshInterval")] public int DailyDealRefreshInterval { get; set; } = 86400;
    [JsonKey("dealHudShowDelay")] public int DealHUDShowDelay { get; set; } = 20;
    [JsonKey("dealHudPurchaseCooldown")] public int DealHUDPurchaseCooldown { get; set; } = 86400;
    [JsonKey("idleIncomeGemCost")] public int IdleIncomeGemCost { get; set; } = 10;
    [JsonKey("showIdleIncomeAdView")] public bool ShowIdleIncomeAdView { get; set; }
    [JsonKey("showProfitBoostIAP")] public bool ShowProfitBoostIAP { get; set; }
    [JsonKey("commonCardGemCost")] public double CommonCardGemCost { get; set; }
    [JsonKey("rareCardGemCost")] public double RareCardGemCost { get; set; }
    [JsonKey("epicCardGemCost")] public double EpicCardGemCost { get; set; }

    /// <summary>The gems that one missing card of a rarity costs; every rarity above rare sells at the epic price.</summary>
    public double CardGemCost(RarityLevels rarity) => rarity switch
    {
        RarityLevels.Common => CommonCardGemCost,
        RarityLevels.Rare => RareCardGemCost,
        _ => EpicCardGemCost,
    };

    [JsonKey("canPurchaseStrainCard")] public bool CanPurchaseStrainCard { get; set; }
    [JsonKey("canPurchaseManagerCard")] public bool CanPurchaseManagerCard { get; set; }
    [JsonKey("crateOfferCooldown")] public int FloatingCrateOfferCooldown { get; set; }
    [JsonKey("crateOfferMaxPerCycle")] public int FloatingCrateOfferMaxPerCycle { get; set; }
    [JsonKey("crateOfferCycle")] public int FloatingCrateOffersCycleLength { get; set; }
    [JsonKey("freeOfferShowOnSeason")] public int FreeOfferShowOnSeason { get; set; }
    [JsonKey("freeOfferCooldown")] public int FreeOfferCooldown { get; set; }
    [JsonKey("freeOfferMaxPerCycle")] public int FreeOfferMaxPerCycle { get; set; }
    [JsonKey("freeOfferCycle")] public int FreeOffersCycleLength { get; set; }
    [JsonKey("canBuyProfitBoost")] public bool CanBuyProfitBoost { get; set; }
    [JsonKey("gemCostProfitBoost")] public int GemCostProfitBoost { get; set; }
    [JsonKey("marketCashOfferRefreshGemCost")] public int MarketCashOfferRefreshGemCost { get; set; }
    [JsonKey("marketCashOfferRefreshMinSeason")] public int MarketCashOfferRefreshMinSeason { get; set; }
    [JsonKey("marketRefreshCooldown")] public int MarketRefreshCooldown { get; set; }
    [JsonKey("lazyPurchaseMinSeason")] public float LazyPurchaseMinSeason { get; set; }
    [JsonKey("gemSaleRequiredSeason")] public int GemSaleRequiredSeason { get; set; }
    [JsonKey("isOfferwallEnabled")] public bool IsOfferwallEnabled { get; set; }
    [JsonKey("isNoAdsEnabled")] public bool IsNoAdsEnabled { get; set; }
    [JsonKey("freeOfferAdMultiplier")] public int FreeOfferAdMultiplier { get; set; }
    [JsonKey("tradeOfferCooldown")] public double TradeOfferCooldown { get; set; }
    [JsonKey("tradesBetweenPriority")] public int TradesBetweenPriority { get; set; }
    [JsonKey("tradeCaptainPrefabName")] public string TradeCaptainPrefabName { get; set; } = "";
}
