namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Buy further boat lines, in any season.</summary>
public sealed class UnlockRowGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameStateQuery.AssignedPlotCountNonEventLocations;
}
