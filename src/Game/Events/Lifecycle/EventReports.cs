/*
 * Builds and sends the analytics reports for joining an event, clearing a goal and claiming at the
 * end. Identity supplies the entries that name the event, Standing copies them and adds the
 * player's progress, and a public method adds its own extras where it needs them. Joined and
 * Claimed go through SendAndAttribute, which also tells AdjustController, while GoalCleared goes
 * to analytics alone.
 */
namespace Harborline.Game.Events.Lifecycle;

/// <summary>What the analytics hear of a player's way through an event.</summary>
static class EventReports
{
    public static void Joined(EventState ev)
    {
        var report = Identity(ev);
        report["event_time_left"] = ev.EventTimeLeftWhenJoined;
        SendAndAttribute("event_start", report);
    }

    public static void GoalCleared(EventState ev, EventRewardGoalState goal)
    {
        var report = Standing(ev);
        report["goal_id"] = goal.RewardKey;
        report["event_time_left"] = ev.TimeRemaining;
        report["event_time_since_join"] = TimeManager.TimeSince(ev.StartedTimestamp);
        AnalyticsManager.Instance.Send("event_goal_completed", report);
    }

    public static void Claimed(EventState ev) => SendAndAttribute("event_end_claim", Standing(ev));

    private static void SendAndAttribute(string name, Dictionary<string, object?> report)
    {
        AnalyticsManager.Instance.Send(name, report);
        // The controller gets only the name, not the report, and is passed over while it does not
        // exist.
        AdjustController.Existing?.TrackCustomEvent(name);
    }

    private static Dictionary<string, object?> Identity(EventState ev) => new()
    {
        ["event_id"] = ev.Key,
        ["event_balance"] = EventManager.BalanceKeyFor(ev.Key),
        ["event_config_id"] = EventManager.Instance.BalanceSettingFor(ev.Key)?.SettingID ?? "",
    };

    /// <summary>
    /// Identity's entries are copied first and these added after, so a repeated key would overwrite
    /// its value instead of throwing.
    /// </summary>
    private static Dictionary<string, object?> Standing(EventState ev) => new(Identity(ev))
    {
        ["event_pps"] = GameStateQuery.Instance.LocationHighestPPS(ev.Key),
        ["event_session_count"] = ev.EventSessionNumber,
        ["event_game_time"] = ev.GameTimeSpentInEvent,
        ["event_gem_spend"] = ev.GemsSpentInEvent,
        ["event_time_remain_at_join"] = ev.EventTimeLeftWhenJoined,
        ["rewards_earned_count"] = ev.AllClearedGoals.Count,
    };
}
