/*
 * Charges the player for a boost and applies it. BuyBoost checks, takes payment, and then either
 * pays cash at once through PayOut or gives a timed boost to Run, which works on the list of that
 * kind: the event's for growth, the global one for profit. Listeners are told only after the
 * effect is in place. SumOfRunning turns such a list into the multiplier.
 */
namespace Harborline.Game.Economy.Boosts;

// Paying for a boost and setting it off.
public sealed partial class ConsumableBoostManager
{
    /// <summary>Uses one from the inventory, or else buys one for gems. False, with nothing changed, when neither can be done.</summary>
    public bool BuyBoost(ConsumableBoostSetting boost)
    {
        var (here, visited) = (GameState.CurrentLocationId, EventManager.CurrentLocationEventState);
        // A growth boost is kept in an event's own list, so without an event state there is
        // nowhere to put it. The check stands before payment, so that a refusal costs nothing.
        if (boost.BoostType == ConsumableBoostType.GrowthMultiplier && visited is null)
            return false;
        // The second deduction is tried only when the first fails, so a boost from the inventory
        // costs no gems.
        if (!InventoryManager.DeductItem(boost.Key, 1) && !GameState.DeductGems(boost.GemCost, "Buy-Boost-" + boost.Key, "BoostPurchase"))
            return false;

        if (boost.BoostType == ConsumableBoostType.InstantIncome)
            PayOut(boost);
        else if (boost.BoostType == ConsumableBoostType.GrowthMultiplier && visited is not null)
            Run(boost, visited.ActiveBoosts, "event_boost_activated", () => ActiveGrowthMultiplier(here));
        else
            Run(boost, GameState.ActiveConsumableBoosts, "global_boost_activated", () => ActiveProfitMultiplier(here));

        GameEvents.Trigger_ConsumableBoostStateChange(boost.Key);
        SoundManager.Play("PowerupActivated");
        return true;
    }

    /// <summary>
    /// Looks in both lists by key alone. A boost whose time is up still counts until the manager's
    /// update removes it.
    /// </summary>
    public bool IsBoostActive(string key) =>
        GameState.ActiveConsumableBoosts.Concat(EventManager.ActivePlayerEvent?.ActiveBoosts ?? []).Any(running => running.BoostKey == key);

    /// <summary>Boosts of one kind add up; without any the multiplier is 1.</summary>
    private static float SumOfRunning(List<ConsumableBoostState> boosts, ConsumableBoostType type)
    {
        var sum = 0f;
        foreach (var boost in boosts)
        {
            if (boost is { HasTimeLeft: true, Setting: { } setting } && setting.BoostType == type)
                sum += setting.Multiplier;
        }

        // Boosts of 2 and 3 give 5, not 6. An empty list sums to 0, and the floor of 1 lets
        // callers multiply by the result.
        return Math.Max(sum, 1);
    }

    private static void Run(ConsumableBoostSetting boost, List<ConsumableBoostState> running, string report, Func<float> multiplier)
    {
        // There is one state for each key: buying the same boost again lengthens its time and does
        // not add its multiplier a second time.
        var state = running.Find(other => other.BoostKey == boost.Key);
        if (state is null)
            running.Add(state = new ConsumableBoostState(boost.Key));

        // The multiplier comes as a function so that it is read after this step, when the new
        // boost already counts.
        state.ExtendTimer(boost.Duration);
        AnalyticsManager.Send(
            report, new() { ["boost"] = boost.Key, ["active_multiplier"] = multiplier(), ["active_boost_count"] = running.Count });
    }

    /// <summary>Gives a time skip's income, and asks nothing for it.</summary>
    public void PayOut(ConsumableBoostSetting boost)
    {
        double income = boost.BaseIncome;
        LocationState.AddCash(income);
        StoreFlyOuts.Cash(income);
        SoundManager.Play("Cash-Collect");
        AnalyticsManager.Send(
            "cash_boost_purchased", new() { ["boost"] = boost.Key, ["income"] = income, ["income_formatted"] = income.Readable(1) });
        GameEvents.Trigger_OnTimeSkipped();
    }
}
