namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>A goal over a total of the whole location, which notes in its record where that total stood at the start.</summary>
public abstract class LocationTotalProcessor : AbsoluteProcessor
{
    public override double StartingCounterForState(GoalState goalState) => CurrentValue;
}
