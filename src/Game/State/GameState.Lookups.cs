/*
 * Finds the player's records by key and, in the FindOrCreate methods, adds them when missing.
 * Boats and captains are looked up in two steps: OrCurrent settles the location id, then an event
 * state under that id takes precedence over the records shared by the seasons. Slots in lists go
 * through FindOrAdd. The Find methods give null for what is missing, except for costumes and daily
 * deals, which are added.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.State;

// An empty key finds and creates nothing. An empty location id means the current location.
public sealed partial class GameState
{
    public string CurrentLocationId { get => currentLocationId ?? ""; set => currentLocationId = value; }

    /// <summary>Every location visited, seasons and events alike.</summary>
    public Dictionary<string, SeasonLocationState> AllSeasonLocationStates => locations ??= [];

    public SeasonLocationState CurrentLocationState => FindOrCreateLocationState(CurrentLocationId);

    /// <summary>
    /// A new list on each read, holding the same location objects: adding to the list changes
    /// nothing here, changing a location does.
    /// </summary>
    public List<SeasonLocationState> AllNonEventLocationState =>
        [.. AllSeasonLocationStates.Where(location => !EventManager.IsEventId(location.Key)).Select(location => location.Value)];

    public SeasonLocationState? FindLocationState(string? locationId) => locations?.GetValueOrDefault(OrCurrent(locationId));

    public SeasonLocationState FindOrCreateLocationState(string? locationId)
    {
        if (FindLocationState(locationId) is { } found)
            return found;

        var created = new SeasonLocationState(OrCurrent(locationId));
        return AllSeasonLocationStates[created.LocationId] = created;
    }

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public EventState? FindEventState(string? eventId) =>
        eventId is not null && events is not null && events.TryGetValue(eventId, out var found) ? found : null;

    /// <summary>In the order the events were entered, also after one has been removed.</summary>
    public OrderedDictionary<string, EventState> AllEventState => events ??= [];

    [return: NotNullIfNotNull(nameof(eventId))]
    public EventState? FindOrCreateEventState(string? eventId) =>
        string.IsNullOrEmpty(eventId) ? null : FindEventState(eventId) ?? (AllEventState[eventId] = new EventState(eventId));

    /// <summary>The player is in one tournament at a time: asking for another drops the one that is saved.</summary>
    [return: NotNullIfNotNull(nameof(tournamentId))]
    public TournamentEventState? FindOrCreateTournamentState(string? tournamentId)
    {
        if (string.IsNullOrEmpty(tournamentId))
            return null;

        // With no tournament saved the key compared is null, which differs from the id, so one is
        // created. Asking again with the same id keeps the state.
        if (CurrentTournamentState?.Key != tournamentId)
            CurrentTournamentState = new TournamentEventState(tournamentId);
        return CurrentTournamentState;
    }

    public EventCompletedState? FindEventCompletedState(string? eventId)
    {
        foreach (var completed in AllEventCompletedState)
        {
            if (completed.Key == eventId)
                return completed;
        }

        return null;
    }

    public EventCompletedState? FindOrCreateEventCompletedState(string? eventId, string? rewardKey)
    {
        if (FindEventCompletedState(eventId) is { } found)
            return found;

        // Creation may yield null, and null must not get into the list, because
        // FindEventCompletedState reads the Key of each entry. The reward key matters only here; a
        // found record is returned as it is.
        var created = EventCompletedState.CreateForEventId(eventId, rewardKey);
        if (created is not null)
            AllEventCompletedState.Add(created);
        return created;
    }

    public BoatState? FindBoatState(string? key, string? locationId = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        // An event has its own cards: a boat missing there is not looked for in AllBoats.
        return FindEventState(OrCurrent(locationId)) is { } inEvent ? inEvent.FindBoatState(key) : AllBoats.GetValueOrDefault(key);
    }

    [return: NotNullIfNotNull(nameof(key))]
    public BoatState? FindOrCreateBoatState(string? key, string? locationId = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        // Creates the card in the event when there is a state for it, and otherwise among the
        // shared ones. The event state itself is not created here.
        return FindEventState(OrCurrent(locationId))?.FindOrCreateBoatState(key) ?? CardState.FindOrCreate(AllBoats, key);
    }

    public CaptainState? FindCaptainState(string? key, string? locationId = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        return FindEventState(OrCurrent(locationId)) is { } inEvent ? inEvent.FindCaptainState(key) : AllManagers.GetValueOrDefault(key);
    }

    [return: NotNullIfNotNull(nameof(key))]
    public CaptainState? FindOrCreateCaptainState(string? key, string? locationId = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        return FindEventState(OrCurrent(locationId))?.FindOrCreateCaptainState(key) ?? CardState.FindOrCreate(AllManagers, key);
    }

    /// <summary>Costumes have no records in a new game, so even finding one creates it.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public CostumeState? FindCostumeState(string? key) => FindOrCreateCostumeState(key);

    [return: NotNullIfNotNull(nameof(key))]
    public CostumeState? FindOrCreateCostumeState(string? key) =>
        string.IsNullOrEmpty(key) ? null : CardState.FindOrCreate(AllCostumes, key);

    public DailyDealSlotState FindDailyDealSlot(int index) =>
        FindOrAdd(DailyDealSlots, index, slot => slot.Index, at => new DailyDealSlotState(at));

    /// <summary>
    /// MarketOfferSlots follows the player into an event, so the same index can mean another slot
    /// there.
    /// </summary>
    public MarketCashOfferSlotState FindOrCreateMarketOfferSlot(int index) =>
        FindOrAdd(MarketOfferSlots, index, slot => slot.Index, at => new MarketCashOfferSlotState(at));

    /// <summary>
    /// Index must be set on the new slot; without it the next search for any id but 0 would miss
    /// the slot and add another.
    /// </summary>
    public GoalSlotState FindOrCreateGoalSlot(int slotId) =>
        FindOrAdd(GoalSlots, slotId, slot => slot.Index, at => new GoalSlotState { Index = at });

    public GeneratorSetting? FindGeneratorSettingByBoatId(string? boatId)
    {
        var lines = GameSettingsManager.Instance.CurrentSeasonSettings?.Generators;
        // With no season settings Count is null, the comparison is false and the loop is skipped,
        // so the result is null.
        for (int i = 0; i < lines?.Count; i++)
        {
            if (lines[i].BoatId == boatId)
                return lines[i];
        }

        return null;
    }

    private string OrCurrent(string? locationId) => string.IsNullOrEmpty(locationId) ? CurrentLocationId : locationId;

    /// <summary>
    /// The index is compared with the slot's own number, not its place in the list. With slots 2
    /// and 0 saved, asking for 0 returns the second, and asking for 1 appends a slot at the end.
    /// </summary>
    private static T FindOrAdd<T>(List<T> slots, int index, Func<T, int> indexOf, Func<int, T> create)
    {
        foreach (var slot in slots)
        {
            if (indexOf(slot) == index)
                return slot;
        }

        slots.Add(create(index));
        return slots[^1];
    }
}
