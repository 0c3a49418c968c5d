/*
 * Answers queries about multipliers and counts from the boost lists in the game state, and removes
 * entries whose time has run out. Queries choose their list by location: BoostsAt gives an event's
 * own list where there is an event state, and otherwise the global one. OnUpdate sweeps the global
 * list and that of the active player event.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>Keeps the boosts that are running, answers what they add up to, and ends them when their time is up.</summary>
public sealed partial class ConsumableBoostManager : BaseGameManager<ConsumableBoostManager>
{
    /// <summary>
    /// Global profit boosts do not reach into events: an event's id gives 1, whatever is running.
    /// </summary>
    public float ActiveProfitMultiplier(string locationId) =>
        EventManager.IsEventId(locationId) ? 1 : SumOfRunning(GameState.ActiveConsumableBoosts, ConsumableBoostType.ProfitMultiplier);

    public float ActiveGrowthMultiplier(string locationId) =>
        GameState.FindEventState(locationId) is { } joined ? SumOfRunning(joined.ActiveBoosts, ConsumableBoostType.GrowthMultiplier) : 1;

    public List<ConsumableBoostState> ActiveBoosts(string locationId, ConsumableBoostType type) =>
        BoostsAt(locationId).FindAll(boost => boost.Setting?.BoostType == type);

    public int ActiveBoostCount(string locationId, ConsumableBoostType type)
    {
        var count = 0;
        foreach (var boost in BoostsAt(locationId))
            count += boost.Setting?.BoostType == type ? 1 : 0;
        return count;
    }

    protected override void OnUpdate()
    {
        if (!GameStateManager.HasState)
            return;
        Expire(GameState.ActiveConsumableBoosts);
        if (EventManager.ActivePlayerEvent is { } joined)
            Expire(joined.ActiveBoosts);
    }

    private static List<ConsumableBoostState> BoostsAt(string locationId) =>
        GameState.FindEventState(locationId)?.ActiveBoosts ?? GameState.ActiveConsumableBoosts;

    private static void Expire(List<ConsumableBoostState> running)
    {
        // Searches from the start after each removal, so no enumeration is open while the list
        // shrinks or while listeners change it.
        while (running.Find(static boost => !boost.HasTimeLeft) is { } over)
        {
            TimerManager.RemoveTimer(over.TimerKey);
            running.Remove(over);
            GameEvents.Trigger_ConsumableBoostStateChange(over.BoostKey);
        }
    }
}
