namespace Harborline.Game.Config.Documents;

/// <summary>The game-wide tuning values of the main configuration. Times are in seconds.</summary>
public sealed partial class DefaultSettings
{
    [JsonKey("startingGems")] public int StartingGems { get; set; }

    /// <summary>The longest frame that the game clock counts; a longer one adds nothing.</summary>
    [JsonKey("maxTimeDeltaFromUpdate")] public float MaxTimeDeltaFromUpdate { get; set; }

    /// <summary>The most seconds of income that one absence pays.</summary>
    [JsonKey("idleProfitTimeMax")] public float MaxSecondsIdleIncome { get; set; }

    [JsonKey("scrollingMomentumDampner")] public float ScrollingMomentumDampner { get; set; }
    [JsonKey("scrollingSpringStrength")] public float ScrollingSpringStrength { get; set; }
    [JsonKey("idleProfitPopupMinTimeAway")] public double IdleProfitPopupMinTimeAway { get; set; }
    [JsonKey("economyTrackEventInterval")] public float EconomyTrackEventInterval { get; set; }
    [JsonKey("minTableMapUnlock")] public float MinTableMapUnlock { get; set; }
    [JsonKey("tapWorkerTimeChunk")] public float TapBoatTimeChunk { get; set; }
    [JsonKey("localSaveInterval")] public float LocalSaveInterval { get; set; }
    [JsonKey("cloudSaveCellInterval")] public float CloudSaveCarrierInterval { get; set; } = 600;
    [JsonKey("cloudSaveWiFiInterval")] public float CloudSaveWiFiInterval { get; set; } = 600;
    [JsonKey("goalSlotCooldown")] public int GoalSlotCooldown { get; set; }
    [JsonKey("deliverySlotCooldown")] public int DeliverySlotCooldown { get; set; }
    [JsonKey("goalMinRowCount")] public int GoalsEligibleAfterRow { get; set; }
    [JsonKey("goalReplaceAdCooldown")] public int GoalReplaceAdCooldown { get; set; }

    /// <summary>The chain counts as unbalanced when its fastest stage earns this many times its slowest.</summary>
    [JsonKey("balancedIdleRatio")] public float BalancedIdleRatio { get; set; }

    [JsonKey("idleIncomeGemMultiplier")] public int IdleIncomeGemMultiplier { get; set; } = 3;
    [JsonKey("sessionStartInterval")] public float SessionStartPollInterval { get; set; }
    [JsonKey("upgrade1xMaxShowAfterRows")] public int Upgrade1xMaxShowAfterRows { get; set; } = 3;

    /// <summary>Percent of extra profit for each friend.</summary>
    [JsonKey("friendProfitBoost")] public int FriendProfitBoost { get; set; }

    [JsonKey("nameResetCost")] public int NameResetCost { get; set; }
    [JsonKey("maxFriends")] public int MaxFriends { get; set; }
    [JsonKey("freeCrateSeasonUnlock")] public int FreeCrateSeasonUnlock { get; set; }
    [JsonKey("showBoatPpsTime")] public float ShowBoatPpsTime { get; set; }
    [JsonKey("swipeDistanceThreshold")] public float SwipeDistanceThreshold { get; set; }
    [JsonKey("swipeTimeThreshold")] public float SwipeTimeThreshold { get; set; }
    [JsonKey("miniGameMinSpeed")] public float MiniGameMinSpeed { get; set; }
    [JsonKey("truckLoadTime")] public float TruckLoadTime { get; set; }
    [JsonKey("truckTransactionTime")] public float TruckTransactionTime { get; set; }

    /// <summary>One drive takes 200 seconds divided by this.</summary>
    [JsonKey("truckBaseSpeed")] public float TruckBaseSpeed { get; set; }

    [JsonKey("sweeperSpeedBase")] public float SweeperSpeedBase { get; set; }
    [JsonKey("maxFreeCrates")] public int MaxFreeCratesStacking { get; set; }
}
