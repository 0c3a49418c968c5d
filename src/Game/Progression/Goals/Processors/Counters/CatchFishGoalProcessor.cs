namespace Harborline.Game.Progression.Goals.Processors.Counters;

/// <summary>Land fish in the fishing mini-game.</summary>
public sealed class CatchFishGoalProcessor : LifetimeCountProcessor
{
    public override double CurrentValue => GameState.TotalFishCaught;
}
