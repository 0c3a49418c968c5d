using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.Events.Lifecycle;

// Where the player is, and which event is live, open, joined or coming. Most of this is asked many times a frame.
public sealed partial class EventManager
{
    private const string EventIdPrefix = "event";
    private const string DefaultRewardTier = "1";

    private static readonly LookupCache<string, bool> EventIdCache = new();

    public static bool IsPlayerEligibleForStarterEvent => false;

    public static bool HasStartedStarterEvent =>
        GameSettingsManager.Existing?.Defaults.StarterEventId is { Length: > 0 } id
        && GameStateManager.StateIfLoaded?.FindEventState(id) is not null;

    public bool IsCurrentLocationEvent => CurrentEventId is not null;

    public EventSetting? CurrentLocationEventSetting => GameSettingsManager.FindEvent(CurrentEventId);

    public EventState? CurrentLocationEventState => CurrentEventId is { } id ? GameState.FindOrCreateEventState(id) : null;

    public bool IsPlayerEligible =>
        GameStateManager.HasState && GameStateQuery.LocationUnlockedCount >= DefaultSettings.EventMinLocation;

    /// <summary>The event that the player has joined and not yet been paid for.</summary>
    public EventState? ActivePlayerEvent =>
        FirstRecord(static record => record.HasJoinedEvent && !record.HasCollectedRewards) is { } joined && IsPlayerEligible
            ? joined
            : null;

    public EventState? EventWithUncollectedRewards => FirstRecord(static record => record.HasUncollectedRewards);

    /// <summary>The event that the player is in, else the one they have joined, else the first that is running.</summary>
    public EventSetting? LiveOrActiveEventSetting
    {
        get
        {
            if (IsCurrentLocationEvent)
                return CurrentLocationEventSetting;
            if (ActivePlayerEvent is { } joined)
                return joined.EventSetting;
            return LiveEvents is [var first, ..] ? first : null;
        }
    }

    public EventSetting? NextAvailableEvent =>
        GameSettingsManager.Calendar.AnnouncedAt(TimeManager.Time, DefaultSettings.EventComingSoonLimit);

    /// <summary>The first running event that the player has not joined.</summary>
    public EventSetting? FirstOpenEvent => LiveEvents.FirstRow(
        GameStateManager.StateIfLoaded, static (live, state) => state?.FindEventState(live.Key) is not { HasJoinedEvent: true });

    public bool IsIslandActive => FirstOpenEvent is not null || ActivePlayerEvent is not null || NextAvailableEvent is not null;

    /// <summary>The events that start after the game was installed.</summary>
    public List<EventSetting> LifetimeEvents =>
        (GameSettingsManager.Settings?.Events).Rows(GameState.InstallTimestamp, static (row, installed) => row.StartTimestamp >= installed);

    public List<EventState> AllEventsWithState => GameStateManager.StateIfLoaded?.AllEventState is { } records ? [.. records.Values] : [];

    private static string? CurrentEventId => GameStateManager.StateIfLoaded?.CurrentLocationId is { } id && IsEventId(id) ? id : null;

    private IReadOnlyList<EventSetting> LiveEvents => GameSettingsManager.Calendar.LiveAt(TimeManager.Time);

    /// <summary>Whether an id names an event or an event's balance rather than a season.</summary>
    public static bool IsEventId([NotNullWhen(true)] string? id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (EventIdCache.TryGetValue(id, out var cached))
            return cached;
        if (id.StartsWith(EventIdPrefix, StringComparison.Ordinal))
            return EventIdCache.Keep(id, true);
        if (SeasonId.TryParse(id, out _))
            return EventIdCache.Keep(id, false);

        // Without the configuration there is no telling, and a guess must not be remembered.
        return GameSettingsManager.Existing is { } settings && EventIdCache.Keep(id, settings.Calendar.IsBalanceKey(id));
    }

    public static string? BalanceKeyFor(string? eventId) =>
        IsEventId(eventId) ? GameSettingsManager.Existing?.FindEvent(eventId)?.BalanceKey : null;

    /// <summary>The event's balance if it is on the device; otherwise none, and its download starts.</summary>
    public EventBalanceSetting? BalanceSettingFor(string? eventId) => EventBalanceManager.GetEventBalance(BalanceKeyFor(eventId));

    /// <summary>The tier fixed when the player joined; before that, the first one meant for their highest season.</summary>
    public string GetPlayerRewardTier(string eventId)
    {
        if (GameState.FindEventState(eventId)?.AssignedRewardTier is { Length: > 0 } assigned)
            return assigned;

        var group = GameSettingsManager.FindEvent(eventId)?.EventRewardGroup;
        var season = GameSettingsManager.FindLocation(GameStateQuery.HighestUnlockedLocation)?.SeasonNumber ?? 0;
        var reward = BalanceSettingFor(eventId)?.Rewards
            .FirstRow((group, season), static (row, player) => row.RewardGroup == player.group && row.LocationMax >= player.season);
        return reward?.TierValue ?? DefaultRewardTier;
    }

    private static EventState? FirstRecord(Func<EventState, bool> matches)
    {
        if (GameStateManager.StateIfLoaded?.AllEventState is not { } records)
            return null;
        foreach (var (_, record) in records)
        {
            if (matches(record))
                return record;
        }

        return null;
    }
}
