/*
 * Gives the kinds of reward goal a common base with neutral answers: zero values, no title and no
 * listeners. A subclass overrides what its goal needs.
 */
namespace Harborline.Game.Events.Lifecycle;

/// <summary>Measures one reward goal of an event.</summary>
public abstract class BaseEventRewardGoalProcessor(EventRewardGoalState goalState) : BaseNonComponent
{
    public EventRewardGoalState GoalState { get; } = goalState;

    public virtual double CurrentValue => 0;
    public virtual string? CustomTitle => null;
    public bool HasCustomTitle => !string.IsNullOrEmpty(CustomTitle);

    public virtual double StartingCounterForState(EventRewardGoalState goal) => 0;

    /// <summary>
    /// Follows an overridden CurrentValue, so a subclass that measures something starts from its
    /// present reading rather than zero.
    /// </summary>
    public virtual double ValueAtStartForState(EventRewardGoalState goal) => CurrentValue;

    public virtual string CustomDataForState(EventRewardGoalState goal) => "";

    public virtual double GetTargetValue(EventRewardGoalState goal) => 0;

    public virtual void AddListeners() { }

    public virtual void RemoveListeners() { }
}
