/*
 * Checks which saved event data the upkeep throws away and which it must leave alone. One test
 * scans the reward goals of a joined event; the other two build event records by hand, pass them
 * through CleanupEventStateData and compare what is left.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Events.Lifecycle;

public sealed class EventUpkeepTests : TinyHarbourTest
{
    [Fact]
    public void A_goal_goes_with_its_row_but_not_with_a_balance_that_is_merely_missing()
    {
        var joined = EnterEvent();
        joined.RewardGoalState.Add(new EventRewardGoalState { RewardKey = "withdrawn", LocationId = joined.Key });
        EventRewardGoalManager.Instance.ScanForInvalidGoals();
        Assert.Equal(["r1", "r2", "r3", "r4"], joined.RewardGoalState.Select(goal => goal.RewardKey));

        // Under an unknown balance key no row can be looked up, so a missing row proves nothing
        // and the four goals must stay.
        joined.EventSetting?.BalanceKey = "not-downloaded";
        EventRewardGoalManager.Instance.ScanForInvalidGoals();
        Assert.Equal(4, joined.RewardGoalState.Count);
    }

    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    public void A_start_keeps_only_the_events_that_run_or_owe_rewards(bool hasEnded, bool hasJoined, bool wasPaid, bool isKept)
    {
        // A start time other than 0 marks the event as joined. Once it has ended, a joined event
        // stays only while its rewards are uncollected.
        var record = State.FindOrCreateEventState(TinyBalance.EventId);
        (record.StartedTimestamp, record.HasCollectedRewards, record.LocationState.Cash) = (hasJoined ? TinyBalance.Now : 0, wasPaid, 1);
        // No event record belongs to this location, so it has to go in all four cases, even when
        // the other event is kept.
        State.FindOrCreateLocationState("event-without-record");
        State.TrackedTs = hasEnded ? record.EndTimestamp : TinyBalance.Now;

        EventManager.Instance.CleanupEventStateData();

        Assert.Equal(isKept, State.AllEventState.ContainsKey(record.Key));
        Assert.Equal(isKept ? [record.Key] : [], State.AllSeasonLocationStates.Keys.Where(EventManager.IsEventId));
    }

    [Fact]
    public void The_history_keeps_the_best_trophy_of_each_event()
    {
        (string Event, string Cup)[] history = [("a", "Trophy1"), ("b", "Trophy2"), ("a", "Trophy3"), ("b", "Trophy2")];
        State.AllEventCompletedState = [.. history.Select(won => new EventCompletedState { Key = won.Event, RewardType = won.Cup })];

        EventManager.Instance.CleanupEventStateData();

        // Of a's two trophies only Trophy3 is left, and b's equal pair shrinks to one entry.
        Assert.Equal([("b", "Trophy2"), ("a", "Trophy3")], State.AllEventCompletedState.Select(won => (won.Key, won.RewardType)));
    }
}
