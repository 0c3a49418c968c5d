namespace Harborline.Game.Config.Events;

/// <summary>One run of a live event on the calendar. Its key is also the id of its location.</summary>
public sealed class EventSetting : HarborSetting
{
    private const int SecondsPerDay = 86400;
    private const int GoalSlots = 3;

    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("n")] public string Name { get; set; } = "";
    [JsonKey("sts")] public long StartTimestamp { get; set; }

    /// <summary>The end of an event that gives no duration.</summary>
    [JsonKey("ets")] public long EndTimestampDeprecated { get; set; }

    [JsonKey("dd")] public int DurationDays { get; set; }
    [JsonKey("sg")] public string? StrainGroupKey { get; set; }
    [JsonKey("tc")] public string TutorialCaptainId { get; set; } = "";
    [JsonKey("es")] public string EventSkinId { get; set; } = "";
    [JsonKey("egg")] public string EventGoalGroup { get; set; } = "";
    [JsonKey("erg")] public string EventRewardGroup { get; set; } = "";
    [JsonKey("lrg")] public string? LeaderboardRewardGroup { get; set; }
    [JsonKey("eofg")] public string EventOfferGroup { get; set; } = "";

    /// <summary>Names the event's balance file, which several runs may share.</summary>
    [JsonKey("eog")] public string BalanceKey { get; set; } = "";

    [JsonKey("ms")] public int MaxSeeds { get; set; }
    [JsonKey("am")] public int AdBonusMultiplier { get; set; }
    [JsonKey("ppm")] public int PearlsPerMilestone { get; set; }

    /// <summary>What the event's leftover pearls are worth on the mainland.</summary>
    [JsonKey("pcr")] public float PearlConversionRate { get; set; }

    [JsonKey("gtp")] public float GemToPearlConverstionRate { get; set; }

    public string EventId => Key;
    public int DurationSeconds => DurationDays * SecondsPerDay;
    public long EndTimestamp =>
        DurationSeconds <= 0 && EndTimestampDeprecated > 0 ? EndTimestampDeprecated : StartTimestamp + DurationSeconds;
    public bool IsEventLive => StartTimestamp <= TimeManager.Time && TimeManager.Time <= EndTimestamp;
    public long TimeRemaining => IsEventLive ? EndTimestamp - TimeManager.Time : 0;
    public bool IsStarterEvent => DefaultSettings.StarterEventId is { Length: > 0 } id && id == Key;

    public bool HasEventEnded
    {
        get
        {
            // The starter event runs from the moment that each player joins it.
            if (IsStarterEvent && EventManager.IsPlayerEligibleForStarterEvent && GameState.FindEventState(Key) is { } joined)
                StartTimestamp = joined.StartedTimestamp;
            return TimeManager.Time >= EndTimestamp;
        }
    }

    public EventSkinSetting? EventSkinSetting => GameSettingsManager.FindEventSkin(EventSkinId);
    public string LocationSkinId => Singleton<GameSettingsManager>.Existing is null ? EventSkinId : EventSkinSetting?.SkinId ?? "";
    public Sprite? DefaultIcon => SettingArt.Find("Trophy-Sillouette");

    /// <summary>The event's location as a season, made anew on every read.</summary>
    public SeasonSetting SeasonSetting => CopyHarborTo(new SeasonSetting
    {
        LocationId = Key,
        SeasonNumber = 1,
        LocationSkin = LocationSkinId,
        Name = Name,
        GoalsGroup = EventGoalGroup,
        GoalSlots = GoalSlots,
    });

    /// <summary>The rewards of the player's tier.</summary>
    public List<EventRewardSetting> Rewards =>
        GameSettingsManager.FindEventRewardsByTier(EventRewardGroup, EventManager.GetPlayerRewardTier(Key));
}
