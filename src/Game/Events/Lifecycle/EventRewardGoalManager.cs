namespace Harborline.Game.Events.Lifecycle;

// TODO(events): create, clear and announce the reward goals.
public sealed class EventRewardGoalManager : BaseGameManager<EventRewardGoalManager>
{
    public BaseEventRewardGoalProcessor GetProcessor(EventRewardSetting row, EventRewardGoalState goal) => new EventRewardCashProcessor(goal);
}
