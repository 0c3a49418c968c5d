namespace Harborline.Game.Progression.Goals.Processors.Counters;

/// <summary>A goal over a lifetime count, which notes in its record where that count stood at the start.</summary>
public abstract class LifetimeCountProcessor : BaseGoalProcessor
{
    public override double StartingCounterForState(GoalState goalState) => CurrentValue;
}
