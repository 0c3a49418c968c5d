namespace Harborline.Game.Events.Lifecycle;

// Forgetting events that are over, so that a save does not grow with every week.
public sealed partial class EventManager
{
    public void RemoveEventState(string key)
    {
        if (DefaultSettings.StarterEventId is { Length: > 0 } starter && starter == key)
            GameState.HasCompletedStarterEvent = true;

        if (GameState.AllEventState.Remove(key, out var record))
            SeasonGoalManager.StopListening(record.SeasonGoalSlots);
        GameState.AllSeasonLocationStates.Remove(key);
        RemoveEventInventoryItems(key);
    }

    /// <summary>Takes an event's boosts and cards out of the inventory, which it shares with the mainland.</summary>
    public void RemoveEventInventoryItems(string eventId)
    {
        if (InventoryManager.Existing is not { } inventory)
            return;

        var balanceKey = BalanceKeyFor(eventId);
        foreach (var boost in GameSettingsManager.Settings?.ConsumableBoosts ?? [])
        {
            if (boost.LocationLimited is { Length: > 0 } limit && (limit == eventId || limit == balanceKey))
                inventory.RemoveItem(boost.Key);
        }

        // Without the event's own lines, the look-up of its boats would answer with the mainland's.
        if (BalanceSettingFor(eventId) is not { Generators: not null, Captains: { } captains })
            return;
        foreach (var captain in captains)
            inventory.RemoveItem(captain.Key);
        foreach (var boat in GameSettingsManager.FindBoatsBySeason(eventId))
            inventory.RemoveItem(boat.Key);
    }

    /// <summary>Removes what is left of events that owe the player nothing, and keeps one trophy for each event.</summary>
    public void CleanupEventStateData()
    {
        if (!GameStateManager.HasState)
            return;

        foreach (var key in KnownEventIds())
        {
            if (GameState.FindEventState(key) is null or { EventSetting: null } or { HasEventEnded: true, HasUncollectedRewards: false })
                RemoveEventState(key);
        }

        var history = GameState.AllEventCompletedState.Distinct(new EventCompletedStateComparer()).ToList();
        var best = history.GroupBy(trophy => trophy.Key)
            .Select(ofEvent => ofEvent.MaxBy(trophy => EventTrophyType.GetOrder(trophy.RewardType))).ToList();
        GameState.AllEventCompletedState = history.FindAll(best.Contains);
    }

    /// <summary>For developers: forgets every event and every trophy.</summary>
    public IEnumerator<Wait> ResetAllEvents()
    {
        yield return Wait.NextFrame;
        if (IsCurrentLocationEvent)
        {
            ExitEvent();
            yield return Wait.Until(() => !IsCurrentLocationEvent);
        }

        KnownEventIds().ForEach(RemoveEventState);
        GameState.HasCompletedStarterEvent = true;
        GameState.AllEventCompletedState = [];
    }

    private static List<string> KnownEventIds() =>
        [.. GameState.AllEventState.Keys.Union(GameState.AllSeasonLocationStates.Keys.Where(IsEventId))];
}
