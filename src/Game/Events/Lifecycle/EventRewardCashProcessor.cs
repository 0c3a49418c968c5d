namespace Harborline.Game.Events.Lifecycle;

/// <summary>Measures a goal by all the cash ever earned at the event's location.</summary>
public sealed class EventRewardCashProcessor(EventRewardGoalState goalState) : BaseEventRewardGoalProcessor(goalState)
{
    public override double CurrentValue => GoalState.LocationState.LifeTimeEarning;

    public override double GetTargetValue(EventRewardGoalState goal) => goal.RewardSetting?.GoalTargetDouble ?? 0;
}
