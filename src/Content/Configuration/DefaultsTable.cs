/*
 * Gathers the game-wide settings in one object. Figures that another table owns, such as the
 * pearls per gem, the first season of free crates or Doc Tempo's debut, are read from there, so a
 * change to them carries over. Longer times are written as products of the units in Figures. The
 * truck's constants serve twice: Values passes them to the game, and TruckTrip works out from them
 * how long a round trip takes.
 */
using static Harborline.Content.Configuration.Figures;

namespace Harborline.Content.Configuration;

/// <summary>The game-wide tuning values. Addresses are relative to the file store.</summary>
public static class DefaultsTable
{
    public const string RequiredVersion = "2.0";
    /// <summary>
    /// Becomes TradeCaptainPrefabName in Values, so it has to stay equal to the name of that
    /// prefab.
    /// </summary>
    public const string TraderFigure = "Trader";

    private const float TruckLoadTime = 1.5f;
    private const float TruckSpeed = 100;
    private const float TruckSaleTime = 1;
    /// <summary>
    /// Values does not carry this length, so changing it alters TruckTrip but no setting of the
    /// truck.
    /// </summary>
    private const float RoadLength = 200;

    /// <summary>
    /// The road is driven out and back: 1.5 + 2 * 200 / 100 + 1 = 6.5 with these constants. The
    /// speed is a divisor and must stay above zero. The sum is worked out in float and widened to
    /// double only at the end.
    /// </summary>
    public static double TruckTrip => TruckLoadTime + 2 * RoadLength / TruckSpeed + TruckSaleTime;

    /// <summary>
    /// Each read builds a new object, so changing a returned one does not affect later readers.
    /// Mind the unit of each member: MaxSecondsIdleIncome is a multiple of Hour, but
    /// BundleCacheExpirationHrs is a plain count of hours, 30 * 24 = 720, and must not be
    /// multiplied by Hour.
    /// </summary>
    public static DefaultSettings Values => new()
    {
        // Time and saving
        MaxTimeDeltaFromUpdate = 5,
        MaxSecondsIdleIncome = 8 * Hour,
        IdleProfitPopupMinTimeAway = 2 * Minute,
        ShowIdleIncomeAdView = true,
        LocalSaveInterval = 10,
        CloudSaveCarrierInterval = 5 * Minute,
        CloudSaveWiFiInterval = 2 * Minute,
        SessionStartPollInterval = 10 * Minute,
        EconomyTrackEventInterval = 10 * Minute,

        // The harbour
        TruckLoadTime = TruckLoadTime,
        TruckBaseSpeed = TruckSpeed,
        TruckTransactionTime = TruckSaleTime,
        SweeperSpeedBase = 50,
        BalancedIdleRatio = 2.5f,
        ShowBoatPpsTime = 0.5f,
        SwipeDistanceThreshold = 20,
        SwipeTimeThreshold = 0.3f,
        MiniGameMinSpeed = 0.4f,
        TradeOfferCooldown = 10 * Minute,
        TradesBetweenPriority = 3,
        TradeCaptainPrefabName = TraderFigure,

        // Gems
        StartingGems = 25,
        GemCostPerLazyTokin = StoreTable.PearlsPerGem,
        CommonCardGemCost = 1,
        RareCardGemCost = 4,
        EpicCardGemCost = 20,
        CanPurchaseStrainCard = true,
        CanPurchaseManagerCard = true,
        LazyPurchaseMaxSeconds = Day,
        MinCashPurchaseValue = 1,
        MinGemsLazyAd = 5,
        FirstPurchaseIAPId = StoreTable.FirstPurchaseOffer,
        FirstPurchaseBonusGems = 2,
        GemSaleRequiredSeason = 3,

        // Crates, offers and the market
        FreeCrateSeasonUnlock = FreeCrateTable.FirstSeason,
        MaxFreeCratesStacking = 3,
        PackageDealInterstitialCooldown = Day,
        PackageDealInterstitialPurchaseCooldown = Day,
        EventOfferInterstitialCooldown = 12 * Hour,
        EventOfferMinRowCount = 2,
        MarketCashOfferRefreshMinSeason = 3,
        MarketCashOfferRefreshGemCost = 10,
        MarketRefreshCooldown = Hour,
        FloatingCrateOfferCooldown = 3 * Minute,
        FloatingCrateOfferMaxPerCycle = 8,
        FloatingCrateOffersCycleLength = 4 * Hour,
        FreeOfferShowOnSeason = FlotsamTable.FirstSeason,
        FreeOfferCooldown = 100,
        FreeOfferMaxPerCycle = 12,
        FreeOffersCycleLength = 4 * Hour,
        FreeOfferAdMultiplier = 3,

        // Videos
        AdViewMultiplierBoost = 2,
        AdViewMultiplierBoostTimePerAd = 4 * Hour,
        AdViewMultiplierBoostMaxTime = 12 * Hour,
        CanBuyProfitBoost = true,
        GemCostProfitBoost = 25,
        IsNoAdsEnabled = true,

        // Events
        EventMinLocation = 3,
        EventComingSoonLimit = 26 * Hour,
        EventFreeChestCooldown = 3 * Hour,
        MaxFreeEventCrates = 3,
        EventMaxConvertedPearls = 500,
        EventOfferHideTime = 2 * Hour,
        TournamentRowUnlockRequirement = 2,
        EventMarketCashOfferRefreshGemCost = 10,
        EventMarketRefreshCooldown = Hour,
        EventFloatingCrateOfferCooldown = 3 * Minute,
        EventFloatingCrateOfferMaxPerCycle = 8,
        EventFloatingCrateOffersCycleLength = 4 * Hour,
        EventFreeOfferCooldown = 100,
        EventFreeOfferMaxPerCycle = 12,
        EventFreeOffersCycleLength = 4 * Hour,

        // Tutorials
        TutorialCaptainId = "Guide",
        TutorialTimeSkipGoalTriggerId = SeasonGoalTable.TimeSkipGoalId,
        TutorialAdShowSeason = 2,
        TutorialAdShowGoal = 10,
        TutorialGlobalCaptainSeason = Roster.DocTempo.Debut,
        BaitTutorialMinBait = 3,

        // Friends and prompts
        FriendProfitBoost = 2,
        MaxFriends = 25,
        NameResetCost = 50,
        ShowReviewLocation = 4,
        MaxReviewPromptInterval = 7 * Day,
        MaxReviewPromptCount = 2,
        RequirePrivacyAgreement = 1,
        PrivacyPolicyVersion = "1",
        SocialClickReward = 5,
        ShowFBSocialReward = true,
        ShowTwSocialReward = true,
        ShowRedditSocialReward = true,
        ShowIgSocialReward = true,

        // Pages and assets
        NewsUrl = Page("news"),
        FAQUrl = Page("help"),
        PrivacyPolicyUrl = Page("privacy"),
        TermsOfServiceUrl = Page("terms"),
        AndroidAppStoreUrl = Page("update"),
        RateGameAndroidUrl = Page("update"),
        FacebookPageUrl = Page("community"),
        TwitterPageUrl = Page("tips"),
        InstagramPageUrl = Page("voyage"),
        RedditPageUrl = Page("about"),
        AndroidRequiredVersion = RequiredVersion,
        RemoteAssetsUrl = RemoteAssetManager.DefaultAssetsUrl,
        RemoteAssetsVersion = RemoteAssetManager.DefaultAssetsVersion,
        BundleCacheExpirationHrs = 30 * 24,
        BundleCacheMaxSizeMb = 100,
    };

    /// <summary>
    /// LooseFiles.WritePages copies content/pages to the same "pages/" folder of the store, so a
    /// name given here needs an .html file of that name there. Nothing in this method checks that
    /// it exists, so rename a page in both places.
    /// </summary>
    private static string Page(string name) => $"pages/{name}.html";
}
