/*
 * Saves what the player owns and has done in one event, and answers questions about it by joining
 * those fields with the event's settings. The settings are looked up by Key at each read and may
 * be gone; the event then counts as ended with no time left. Boats, captains and daily deal slots
 * are made when first requested through the methods at the end. The saved goals and offers also
 * feed the end-of-event crate and the profit and ad multipliers.
 */
namespace Harborline.Game.Events.Records;

/// <summary>Everything the player owns or has done in one live event. It exists as soon as it is asked for, joined or not.</summary>
[NeverNegative]
public sealed partial class EventState(string eventId) : BaseNonComponent, ILocationKindState, IFlotsamRecord
{
    /// <summary>
    /// A null id is stored as empty text, so lookups by Key do not start out with null.
    /// </summary>
    [JsonKey("k")] public string Key { get; set; } = eventId ?? "";

    /// <summary>When the player joined; 0 before that.</summary>
    [JsonKey("sts")] public long StartedTimestamp { get; set; }
    [JsonKey("hcr")] public bool HasCollectedRewards { get; set; }
    [JsonKey("eb")] public Dictionary<string, BoatState> EventBoats { get; set; } = [];
    [JsonKey("ec")] public Dictionary<string, CaptainState> EventCaptains { get; set; } = [];
    /// <summary>
    /// Holds one goal for each reward key as long as goals are added through
    /// FindOrCreateRewardGoalState, which searches here first.
    /// </summary>
    [JsonKey("rs")] public List<EventRewardGoalState> RewardGoalState { get; set; } = [];
    /// <summary>
    /// The JSON key belongs to the backing field. The getter replaces a null there with an empty
    /// list and keeps it, so callers can add to the result directly. The other collections written
    /// this way follow the same rule.
    /// </summary>
    [field: JsonKey("ab")] public List<ConsumableBoostState> ActiveBoosts { get => field ??= []; set; }
    [JsonKey("hsft")] public bool HasSeenFertilizerTutorial { get; set; }
    [JsonKey("hsrt")] public bool HasSeenReplantTutorial { get; set; }
    [JsonKey("hseci")] public bool HasSeenEventCountdownInterstitial { get; set; }
    [JsonKey("hsesi")] public bool HasSeenEventStartedInterstitial { get; set; }
    [JsonKey("scs")] public int SessionCountAtStart { get; set; }
    [JsonKey("gtsie")] public float GameTimeSpentInEvent { get; set; }
    [JsonKey("gsie")] public int GemsSpentInEvent { get; set; }
    [JsonKey("awie")] public int AdsWatchedInEvent { get; set; }
    /// <summary>
    /// The order matters: AdBoostMultiplier takes the first bought offer that names a factor.
    /// </summary>
    [JsonKey("eos")] public List<EventOfferState> EventOffers { get; set; } = [];
    [JsonKey("le")] public bool LegendaryEligible { get; set; } = true;
    [JsonKey("cao")] public string? CurrentAdOffer { get; set; }
    [JsonKey("pao")] public string? PreviousAdOffer { get; set; }
    [JsonKey("caoc")] public int CurrentCycleAdOffersClaimedCount { get; set; }
    [JsonKey("cfoc")] public int CurrentCycleFreeOffersClaimedCount { get; set; }
    [field: JsonKey("ssngs")] public List<GoalSlotState> SeasonGoalSlots { get => field ??= []; set; }
    [field: JsonKey("ssngc")] public List<string> SeasonGoalsCleared { get => field ??= []; set; }
    [field: JsonKey("sgcbsc")] public Dictionary<int, int> SeasonGoalsClearedByPathCount { get => field ??= []; set; }
    [JsonKey("prl")] public int Pearls { get; set; }
    [JsonKey("prlsp")] public int TotalPearlsSpent { get; set; }
    [JsonKey("cats"), Accrues] public double TotalCashSpent { get; set; }
    [JsonKey("tpco")] public int TotalPearlsCollected { get; set; }
    [JsonKey("hcet")] public bool HasCompletedEventTutorial { get; set; }
    [JsonKey("mktc"), Accrues] public double MarketCash { get; set; }
    [JsonKey("mktcc"), Accrues] public double TotalMarketCashCollected { get; set; }
    [JsonKey("mktcs"), Accrues] public double TotalMarketCashSpent { get; set; }
    [JsonKey("tccc")] public int TotalCommonCardsCollected { get; set; }
    [JsonKey("trcc")] public int TotalRareCardsCollected { get; set; }
    [JsonKey("tecc")] public int TotalEpicCardsCollected { get; set; }
    [JsonKey("tlcc")] public int TotalLegendaryCardsCollected { get; set; }
    [JsonKey("tcmc")] public int TotalCommonCaptainCardsCollected { get; set; }
    [JsonKey("trmc")] public int TotalRareCaptainCardsCollected { get; set; }
    [JsonKey("temc")] public int TotalEpicCaptainCardsCollected { get; set; }
    [JsonKey("tlmc")] public int TotalLegendaryCaptainCardsCollected { get; set; }
    [field: JsonKey("mktos")] public List<MarketCashOfferSlotState> MarketOfferSlots { get => field ??= []; set; }
    [JsonKey("emp")] public int EventMilestonesPurchased { get; set; }
    [JsonKey("eco")] public int EventCratesOpened { get; set; }
    [JsonKey("lfcc")] public long LastFreeEventCrateCollectedStamp { get; set; }
    [JsonKey("art")] public string? AssignedRewardTier { get; set; }
    [field: JsonKey("eddls")] public List<EventDailyDealSlotState> EventDailyDealSlots { get => field ??= []; set; }

    /// <summary>
    /// The harbour's progress is kept apart from this record, under the same key as the event.
    /// </summary>
    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(Key);

    /// <summary>None once the event has left the configuration.</summary>
    public EventSetting? EventSetting => GameSettingsManager.FindEvent(Key);

    public string CountryId => Key;
    public bool HasJoinedEvent => StartedTimestamp > 0;
    public long EndTimestamp => EventSetting?.EndTimestamp ?? TimeManager.MinTimeValue;
    /// <summary>
    /// Meaningful only after joining; before that the start is 0 and the result is the whole end
    /// timestamp.
    /// </summary>
    public long EventTimeLeftWhenJoined => EndTimestamp - StartedTimestamp;
    public long TimeRemaining => EventSetting?.TimeRemaining ?? 0;
    /// <summary>
    /// An event without settings counts as ended, so a player who joined it can still have
    /// uncollected rewards.
    /// </summary>
    public bool HasEventEnded => EventSetting?.HasEventEnded ?? true;
    public bool HasUncollectedRewards => HasJoinedEvent && HasEventEnded && !HasCollectedRewards;
    /// <summary>
    /// Counts from 1: with 40 sessions at the start, a session count of 42 gives 42 - 40 + 1 = 3.
    /// </summary>
    public int EventSessionNumber => GameState.SessionCount - SessionCountAtStart + 1;

    /// <summary>The event's free crate is waiting while the player is elsewhere.</summary>
    public bool ShouldShowBadge => !EventManager.IsCurrentLocationEvent && TimerManager.GetTimeLeft("fre_ev_cst", 0) <= 0;

    /// <summary>
    /// Only looks: an unknown key gives null and adds nothing, so reading a boat this way does not
    /// change the save.
    /// </summary>
    public BoatState? FindBoatState(string boatKey) => EventBoats.GetValueOrDefault(boatKey);

    public CaptainState? FindCaptainState(string captainKey) => EventCaptains.GetValueOrDefault(captainKey);

    public BoatState FindOrCreateBoatState(string boatKey) => CardState.FindOrCreate(EventBoats, boatKey);

    public CaptainState FindOrCreateCaptainState(string captainKey) => CardState.FindOrCreate(EventCaptains, captainKey);

    /// <summary>
    /// Returns the slot with this index and makes it if there is none, so the result is never null.
    /// </summary>
    public EventDailyDealSlotState FindEventDailyDealSlot(int index)
    {
        // Compares the slot's own Index, not its place in the list, because slots are stored in
        // the order they were first requested: asking for 2 and then 0 stores 2, 0. The index is
        // passed as an argument so that the static lambda captures nothing.
        var slot = EventDailyDealSlots.FirstRow(index, static (slot, index) => slot.Index == index);
        if (slot is null)
            EventDailyDealSlots.Add(slot = new EventDailyDealSlotState(index));
        // A new slot is already in the saved list here, so the next call with this index returns
        // the same object instead of adding a second.
        return slot;
    }
}
