namespace Harborline.Game.Config.Lookup;

/// <summary>
/// The one door to the configuration. A record may live in the main document, in a season's balance or in an event's;
/// each look-up knows the order in which to ask them, and answers nothing rather than fail. This file holds the sources
/// and the caches' lifetime; the look-ups are grouped by family in the files beside it.
/// </summary>
public sealed partial class GameSettingsManager : BaseGameManager<GameSettingsManager>
{
    private readonly LookupValue<GameSettings?> mSettingsCache = new();
    private readonly LookupValue<EventCalendar> calendar = new();
    private readonly LookupCache<string, EventSetting> mEventCache = new();
    private readonly LookupCache<EventSetting, SeasonSetting> eventSeasons = new();

    // The season record of the place being played outlives a reload on purpose; it follows the place, not the document.
    private SeasonSetting? mCurrentSeasonSettings;

    /// <summary>The main document. Every build carries one, so this is absent only in a broken installation.</summary>
    public GameSettings? Settings => mSettingsCache.Get(0, static _ => GameConfigData.CurrentData?.Settings);

    public DefaultSettings Defaults => Settings?.Defaults ?? throw new InvalidOperationException("No configuration could be read.");

    /// <summary>The configured events, indexed by key and by date.</summary>
    public EventCalendar Calendar => calendar.Get(this, static manager => new EventCalendar(manager.Settings?.Events ?? []));

    public SeasonSetting? CurrentSeasonSettings
    {
        get
        {
            if (mCurrentSeasonSettings is null || mCurrentSeasonSettings.LocationId != CurrentLocationId)
                mCurrentSeasonSettings = FindSeasonSetting(CurrentLocationId);
            return mCurrentSeasonSettings;
        }
    }

    public SeasonSetting? NextSeasonSettings =>
        GameStateManager.StateIfLoaded is { } state ? FindSeasonSetting(state.SeasonNumber + 1) : null;

    private static string? CurrentLocationId => GameStateManager.StateIfLoaded?.CurrentLocationId;

    private static bool InEventLocation => EventManager.Existing?.IsCurrentLocationEvent == true;

    private static EventSetting? LiveEvent => EventManager.Existing?.LiveOrActiveEventSetting;

    private static EventSetting? CurrentEvent => EventManager.Existing?.CurrentLocationEventSetting;

    private static EventBalanceSetting? LiveEventBalance => BalanceOf(LiveEvent?.Key);

    private static EventBalanceSetting? CurrentEventBalance => BalanceOf(CurrentLocationId);

    private static SeasonBalanceSetting? HighestSeasonBalance => SeasonBalanceManager.GetSeasonBalance;

    private SeasonBalanceSetting? CurrentSeasonBalance => SeasonBalanceManager.GetSeasonBalanceFor(CurrentSeasonSettings?.LocationId);

    /// <summary>The season record of a location; an event has one only while the player has a record of that event.</summary>
    public SeasonSetting? FindSeasonSetting(string? locationId)
    {
        if (EventManager.IsEventId(locationId) && GameStateManager.StateIfLoaded?.FindEventState(locationId)?.EventSetting is { } own)
            return SeasonOf(own);
        return FindSeasonRow(locationId);
    }

    public SeasonSetting? FindSeasonSetting(int seasonNumber) =>
        Settings?.Seasons.FirstRow(seasonNumber, static (season, number) => season.SeasonNumber == number);

    /// <summary>The season record of a location; every configured event has one.</summary>
    public SeasonSetting? FindLocation(string? key) => EventManager.IsEventId(key) ? SeasonOf(FindEvent(key)) : FindSeasonRow(key);

    public SeasonSetting? FindLocationBySeasonNumber(int seasonNumber) => FindSeasonSetting(seasonNumber);

    public EventSetting? FindEvent(string? key)
    {
        if (key is null)
            return null;
        return mEventCache.TryGetValue(key, out var cached) ? cached : KeepHit(mEventCache, key, Calendar.Find(key));
    }

    /// <summary>Empties every look-up cache of the game, those of other managers too.</summary>
    public void ClearCache() => LookupCaches.ForgetAll();

    protected override void OnCreate()
    {
        base.OnCreate();

        // Other listeners subscribe when they start. Subscribing earlier puts this one first, so none of them reads a stale cache.
        GameEvents.OnGameConfigReloaded += ClearCache;
        GameEvents.OnLocationChanged += ClearCache;
        GameEvents.OnLanguageChanged += ClearCache;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnGameConfigReloaded -= ClearCache;
        GameEvents.OnLocationChanged -= ClearCache;
        GameEvents.OnLanguageChanged -= ClearCache;
        base.OnDestroy();
    }

    private static EventBalanceSetting? BalanceOf(string? eventId) => EventManager.Existing?.BalanceSettingFor(eventId);

    /// <summary>
    /// The first balance that <paramref name="serves"/> among those of the event that still owes rewards, the live event
    /// and the next one: where a card that the main document lacks may come from.
    /// </summary>
    private static EventBalanceSetting? FallbackEventBalance(Func<EventBalanceSetting, bool> serves)
    {
        if (EventManager.Existing is not { } events)
            return null;
        return Serving(events.EventWithUncollectedRewards?.EventSetting)
            ?? Serving(events.LiveOrActiveEventSetting)
            ?? Serving(events.NextAvailableEvent);

        EventBalanceSetting? Serving(EventSetting? candidate) => BalanceOf(candidate?.Key) is { } found && serves(found) ? found : null;
    }

    private static T? KeepHit<T>(LookupCache<string, T> cache, string key, T? found)
        where T : class =>
        found is null ? null : cache.Keep(key, found);

    /// <summary>An event builds its season record anew each time, and inside an event it is asked for every frame.</summary>
    private SeasonSetting? SeasonOf(EventSetting? setting) =>
        setting is null ? null
        : eventSeasons.TryGetValue(setting, out var season) ? season
        : eventSeasons.Keep(setting, setting.SeasonSetting);

    private SeasonSetting? FindSeasonRow(string? locationId) => Settings?.Seasons.RowById(locationId, static season => season.LocationId);
}
