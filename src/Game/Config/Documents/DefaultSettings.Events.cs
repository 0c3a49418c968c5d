namespace Harborline.Game.Config.Documents;

// Live events and tournaments.
public sealed partial class DefaultSettings
{
    [JsonKey("eventOfferPromptCooldown")] public int EventOfferInterstitialCooldown { get; set; }
    [JsonKey("eventOfferMinRowCount")] public int EventOfferMinRowCount { get; set; }

    /// <summary>How many locations must be unlocked before events are offered.</summary>
    [JsonKey("eventMinLocation")] public int EventMinLocation { get; set; }

    [JsonKey("eventComingSoonLimit")] public int EventComingSoonLimit { get; set; }

    /// <summary>Offers end this long before their event does.</summary>
    [JsonKey("eventOfferHideTime")] public int EventOfferHideTime { get; set; }

    [JsonKey("eventCrateOfferCooldown")] public int EventFloatingCrateOfferCooldown { get; set; }
    [JsonKey("eventCrateOfferMaxPerCycle")] public int EventFloatingCrateOfferMaxPerCycle { get; set; }
    [JsonKey("eventCrateOfferCycle")] public int EventFloatingCrateOffersCycleLength { get; set; }
    [JsonKey("eventFreeOfferCooldown")] public int EventFreeOfferCooldown { get; set; }
    [JsonKey("eventFreeOfferMaxPerCycle")] public int EventFreeOfferMaxPerCycle { get; set; }
    [JsonKey("eventFreeChestCooldown")] public int EventFreeChestCooldown { get; set; }
    [JsonKey("eventMaxConvertedPearls")] public int EventMaxConvertedPearls { get; set; }
    [JsonKey("eventHostOffeCycle")] public int EventFreeCrateOffersCycleLength { get; set; }
    [JsonKey("eventFreeOfferCycle")] public int EventFreeOffersCycleLength { get; set; }
    [JsonKey("tournamentRowUnlock")] public int TournamentRowUnlockRequirement { get; set; }
    [JsonKey("eventMarketCashOfferRefreshGemCost")] public int EventMarketCashOfferRefreshGemCost { get; set; }
    [JsonKey("eventMarketRefreshCooldown")] public int EventMarketRefreshCooldown { get; set; }
    [JsonKey("maxFreeEventCrates")] public int MaxFreeEventCrates { get; set; }

    /// <summary>The event that starts for each player on their own; empty for none.</summary>
    [JsonKey("starterEventId")] public string StarterEventId { get; set; } = "";
}
