namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Counts catches unloaded at the docks. The line number is fixed in the goal's record when it is assigned.</summary>
public abstract class CatchCountProcessor : BaseGoalProcessor
{
    public override string CustomTitle => CountedTitle.WithTarget(SavedLineNumber.ToString());

    protected int SavedLineNumber => LineNumberIn(GoalState?.Data);

    public override string CustomDataForState(GoalState goalState) => goalState.GoalTarget;

    protected double CatchesOf(int lineNumber) => SumOverLines(lineNumber, static line => line.CollectCount);
}
