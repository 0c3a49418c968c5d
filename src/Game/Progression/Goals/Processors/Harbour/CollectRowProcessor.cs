namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Unload the catches of one line, or of any.</summary>
public sealed class CollectRowProcessor : CatchCountProcessor
{
    public override double CurrentValue => CatchesOf(SavedLineNumber);

    public override double StartingCounterForState(GoalState goalState) => CurrentValue;
}
