namespace Harborline.Game.State;

/// <summary>
/// Everything the player has and has done. This file is the saved document, member by member in the order it is written; the operations
/// are in the other parts of the class. Points in time are whole seconds since the epoch on the game clock. A collection that makes
/// itself on first use is saved as null until then.
/// </summary>
[NeverNegative]
public sealed partial class GameState : IFlotsamRecord
{
    // Identity
    [JsonKey("sid")] public string? SaveID { get; set; } // names the account to the server, so it is a secret
    [JsonKey("meta")] public Dictionary<string, string>? PlayerMetaData { get; set; }
    [JsonKey("hspnp")] public bool HasSeenPushNotificationPrompt { get; set; }

    // Goals, locations and events
    [JsonKey("ssngs")] private List<GoalSlotState>? mSeasonGoalSlots;
    [JsonKey("ssngc")] private List<string>? mSeasonGoalsCleared;
    [JsonKey("sgcbsc")] private Dictionary<int, int>? mSeasonGoalsClearedByPathCount;
    [JsonKey("gs")] private Dictionary<string, SeasonLocationState>? locations;
    [JsonKey("evt")] private OrderedDictionary<string, EventState>? events;
    [JsonKey("ctes")] public TournamentEventState? CurrentTournamentState { get; set; }
    [field: JsonKey("evcs")] public List<EventCompletedState> AllEventCompletedState { get => field ??= []; set; } // the trophy history
    [JsonKey("drcs")] public List<DailyRewardState>? AllDailyRewardsState => null; // unused, kept for the format

    // The clock
    [JsonKey("gt")] public double TimeSpentInGame { get; set; }
    [JsonKey("sits")] public long InstallTimestamp { get; set; }
    [JsonKey("vwi")] public string? InstallVersion { get; set; }
    [JsonKey("sst")] public long SavedTimestamp { get; set; } // game time of the last timed save
    [JsonKey("hghcts")] public long HighestClientTs { get; set; }
    // the game clock: seconds since the epoch, set by the server and advanced by frames
    [JsonKey("tts")] public double TrackedTs { get; set; }

    // Belongings and lifetime totals
    [field: JsonKey("iv")] public Dictionary<string, int> InventoryState { get => field ??= []; set; }
    [JsonKey("opt")] private OptionsState? options;
    [JsonKey("fGems")] private int mFreeGems;
    [JsonKey("pGems")] private int mPaidGems;
    [JsonKey("sGems")] public int TotalGemsSpent { get; set; }
    [JsonKey("tpGems")] public int TotalGemsPurchased { get; set; }
    [JsonKey("buds")] private int mPearls;
    [JsonKey("agcg")] public string? AssignedGameConfigGroup { get; set; }
    [JsonKey("sBuds")] private int mTotalPearlsSpent;
    [JsonKey("tpco")] private int mTotalPearlsCollected;
    [JsonKey("bt")] public int Bait { get; set; }
    [JsonKey("tbtc")] public int TotalBaitCollected { get; set; }
    [JsonKey("tbts")] public int TotalBaitSpent { get; set; }
    [JsonKey("tfcgt")] public int TotalFishCaught { get; set; }
    [JsonKey("mktc"), Accrues] private double mMarketCash;
    [JsonKey("mktcc"), Accrues] private double mTotalMarketCashCollected;
    [JsonKey("mktcs"), Accrues] private double mTotalMarketCashSpent;
    [JsonKey("tcs"), Accrues] private double mTotalCashSpent;
    [JsonKey("cOpnd")] public int TotalCratesOpened { get; set; }
    [JsonKey("cobt")] public Dictionary<CrateSkinType, int> CratesOpenedByType { get; set; } = [];
    [JsonKey("tgf")] public int TotalGoalsFinished { get; set; } // unused, kept for the format
    [JsonKey("tddc")] public int TotalDailyDealsClaimed { get; set; }
    [JsonKey("tmcoc")] public int TotalMarketCashOffersClaimed { get; set; }
    [JsonKey("tgrc")] public int TotalGoalRewardsClaimed { get; set; } // unused, kept for the format

    // Boats, timers and whereabouts
    [field: JsonKey("bts")] public Dictionary<string, BoatState> AllBoats { get => field ??= []; set; }
    // seconds left by timer name; a timer that has run out goes on below zero
    [field: JsonKey("cTimers"), MayBeNegative] public Dictionary<string, double> CountdownTimers { get => field ??= []; set; }
    [JsonKey("clid")] private string? currentLocationId;
    // where the player came from when travelling to or from an event; it goes on earning
    [JsonKey("plid")] public string? PreviousLocationId { get; set; }
    [JsonKey("tsIA")] public long IncomeAlertLastShown { get; set; } // unused, kept for the format
    [JsonKey("cbi")] public Dictionary<string, int>? ConsumableBoostInventory { get; set; } // unused, kept for the format
    [field: JsonKey("acb")] public List<ConsumableBoostState> ActiveConsumableBoosts { get => field ??= []; set; }

    // The player among others
    [JsonKey("pacv")] public string? PrivacyAgreementConsentVersion { get; set; }
    [JsonKey("tatpp")] public long PrivacyAgreementConsentTs { get; set; }
    [JsonKey("pname")] public string? PlayerName { get; set; }
    [field: JsonKey("fds")] public List<FriendState> Friends { get => field ??= []; set; }
    [JsonKey("trc")] public int TotalReferralCount { get; set; }

    // Captains and free crates
    [field: JsonKey("mgrs")] public Dictionary<string, CaptainState> AllManagers { get => field ??= []; set; }
    [field: JsonKey("cstms")] public Dictionary<string, CostumeState> AllCostumes { get => field ??= []; set; }
    [JsonKey("hspn")] public bool HasSetPlayerName { get; set; }
    [JsonKey("frci")] private int mFreeChestIndex;
    [JsonKey("tfcc")] public int TotalFreeChestsCollected { get; set; }
    [JsonKey("lcc")] private long mLastFreeCrateCollectedStamp;
    [JsonKey("ttpe"), Accrues] public double TotalTournamentPointsEarned { get; set; }

    // What the store has on offer
    [JsonKey("cfd")] public string? CurrentFeaturedDeal { get; set; }
    [JsonKey("cao")] public string? CurrentAdOffer { get; set; }
    [JsonKey("pao")] public string? PreviousAdOffer { get; set; }
    [JsonKey("pfo")] public string? PreviousFreeOffer { get; set; } // unused, kept for the format
    [JsonKey("caoc")] public int CurrentCycleAdOffersClaimedCount { get; set; }
    [JsonKey("cfoc")] public int CurrentCycleFreeOffersClaimedCount { get; set; }
    [field: JsonKey("ddls")] public List<DailyDealSlotState> DailyDealSlots { get => field ??= []; set; }
    [JsonKey("mktos")] private List<MarketCashOfferSlotState>? mMarketOfferSlots;

    // Tutorials
    [JsonKey("tsn")] public int TutorialStepNumber { get; set; }
    [JsonKey("hct")] public bool HasCompletedTutorial { get; set; }
    [JsonKey("hcct")] public bool HasCompletedCostumeTutorial { get; set; }
    [JsonKey("hcst")] public bool HasCompletedSeasonTutorial { get; set; }
    [JsonKey("hstt")] public bool HasCompletedSeason2IntroTutorial { get; set; }
    [JsonKey("hcmt")] public bool HasCompletedMaritimeTVTutorial { get; set; }
    [JsonKey("hsmt")] public bool HasStartedMaritimeTVTutorial { get; set; }
    [JsonKey("hcbmt")] public bool HasCompletedBoatMilestoneTutorial { get; set; }
    [JsonKey("hcdmt")] public bool HasCompletedDockMilestoneTutorial { get; set; }
    [JsonKey("hctmt")] public bool HasCompletedTruckMilestoneTutorial { get; set; }
    [JsonKey("hcbt")] public bool HasCompletedBottleneckutorial { get; set; }
    [JsonKey("hcat")] public bool HasCompletedAutomateTutorial { get; set; }
    [JsonKey("hcatt")] public bool HasCompletedAutomateTransport { get; set; }
    [JsonKey("hcast")] public bool HasCompletedAutomateShipping { get; set; }
    [JsonKey("hcfch")] public bool HasCompletedFreeChestTutorial { get; set; }
    [JsonKey("hcub")] public bool HasCompletedUpgradeBoatTutorial { get; set; }
    [JsonKey("hcuct")] public bool HasCompletedUpgradeCaptainTutorial { get; set; }
    [JsonKey("hcmtt")] public bool HasCompletedMaxToggleTutorial { get; set; }
    [JsonKey("hslt")] public bool HasSeenLocationTutorial { get; set; }
    [JsonKey("hclt")] public bool HasCompletedLocationTutorial { get; set; }
    [JsonKey("hseit")] public bool HasSeenEventIntroTutorial { get; set; }
    [JsonKey("hsct")] public bool HasSeenCardTutorial { get; set; }
    [JsonKey("hfct")] public bool HasFinishedCardTutorial { get; set; }
    [JsonKey("hcmg")] public bool HasCompletedMinigameTutorial { get; set; }
    [JsonKey("hcse")] public bool HasCompletedStarterEvent { get; set; }
    [JsonKey("hcuc")] public bool HasCompletedUpgradeGlobalCaptain { get; set; }
    [JsonKey("hsgc")] public bool HasSeenGlobalCaptain { get; set; } // unused, kept for the format
    [JsonKey("hctst")] public bool HasCompletedTimeSkipTutorial { get; set; }
    [JsonKey("hcfc")] public bool HasCompletedFacebookConnect { get; set; } // unused, kept for the format
    [JsonKey("hsom")] public bool HasSeen1xMax { get; set; }
    [JsonKey("hsbt")] public bool HasSeenBaitToggle { get; set; }
    [JsonKey("hsfa")] public bool HasSeenFreeAd { get; set; }

    // Social links, the review prompt, purchases and ads
    [JsonKey("hcfs")] public bool HasClickedFbSocial { get; set; }
    [JsonKey("hcts")] public bool HasClickedTwSocial { get; set; }
    [JsonKey("hcigs")] public bool HasClickedIgSocial { get; set; }
    [JsonKey("hcrs")] public bool HasClickedReSocial { get; set; }
    [JsonKey("itb")] public bool IsTournamentBanned { get; set; }
    [JsonKey("repc")] public int ReviewPromptCount { get; set; }
    [JsonKey("tlrp")] public long TimeLastReviewPrompt { get; set; }
    [JsonKey("hcrp")] public bool HasClickedReviewPopup { get; set; }
    [JsonKey("tpc")] public int TotalPurchaseCount { get; set; }
    [JsonKey("ltv")] public float TotalMoneySpent { get; set; } // in US dollars
    [JsonKey("tav")] public int TotalAdsViewed { get; set; }
    [JsonKey("tav24")] public int TotalAdsViewedLast24 { get; set; }
    [JsonKey("lrvw")] public long LastRewardedVideoWatched { get; set; }
    [JsonKey("lnvs")] public string? LastNewsVersionSeen { get; set; }
    [JsonKey("lfdis")] public string? LastFeaturedDealInterstitialShown { get; set; } // unused, kept for the format

    // Cards collected outside events
    [JsonKey("tccc")] private int mTotalCommonCardsCollected;
    [JsonKey("trcc")] private int mTotalRareCardsCollected;
    [JsonKey("tecc")] private int mTotalEpicCardsCollected;
    [JsonKey("tlcc")] private int mTotalLegendaryCardsCollected;
    [JsonKey("tcmc")] private int mTotalCommonCaptainCardsCollected;
    [JsonKey("trmc")] private int mTotalRareCaptainCardsCollected;
    [JsonKey("temc")] private int mTotalEpicCaptainCardsCollected;
    [JsonKey("tlmc")] private int mTotalLegendaryCaptainCardsCollected;

    // Sessions, rewards and trades
    [JsonKey("scnt")] public int SessionCount { get; set; }
    [JsonKey("sstm")] public long SessionStartTime { get; set; } // unused, kept for the format
    [JsonKey("cts")] public double CheatTimeSkipped { get; set; } // unused, kept for the format
    [JsonKey("rcic")] public List<string> ReferralCrateIdsCollected { get; set; } = [];
    [JsonKey("spst")] public Dictionary<string, int> SalePurchases { get; set; } = [];
    [JsonKey("tgd")] public List<TestGroupData> TestGroupDatas { get; set; } = [];
    [JsonKey("hppb")] public bool HasPurchasedPermanentProfitMult { get; set; }
    [JsonKey("hspp")] public bool HasSeenPermanentProfitMult { get; set; }
    [JsonKey("hsao")] public bool HasSeenAdOffer { get; set; }
    [JsonKey("hsfo")] public bool HasSeenFreeOffer { get; set; }
    [JsonKey("noAdsP")] public bool HasPurchasedNoAds { get; set; }
    [JsonKey("ldrc")] public long LastDailyRewardCollectTime { get; set; }
    [JsonKey("drci")] public int DailyRewardCollectIndex { get; set; }
    [JsonKey("drw")] public int DailyRewardWeek { get; set; }
    [JsonKey("tmp")] public int TotalMilestonesPurchased { get; set; }
    [JsonKey("tblu")] public int TotalBoatLineUpgrades { get; set; }
    [field: JsonKey("fdosc")] public Dictionary<string, int> FeaturedDealShowCount { get => field ??= []; set; }
    [JsonKey("cso")] public string CaptainSortOrder { get; set; } = SortOptions.LowToHigh;
    [JsonKey("tta")] public int TotalTradesAccepted { get; set; }
    [JsonKey("tpta")] public int TotalPriorityTradesAccepted { get; set; }
    [JsonKey("gss")] public List<GoalSlotState> GoalSlots { get; set; } = [];
    [field: JsonKey("pchs")] public List<PurchaseState> Purchases { get => field ??= []; set; }
    [JsonKey("noAds")] private NoAdsState? mNoAdsState;
    [JsonKey("cvvd")] public ConversionValueStateData? ConversionValueData { get; set; }
    [JsonKey("atd")] public AttributionInfoState? AttributionInfo { get; set; }

    // Last, so that a document which fails to read has not yet replaced the device's id
    [JsonKey("pid")] public string PlayerID { get => PlayerIdentity.Id; set => PlayerIdentity.Id = value; }
}
