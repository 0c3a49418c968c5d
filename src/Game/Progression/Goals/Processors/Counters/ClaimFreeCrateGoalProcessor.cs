/*
 * Measures the goal by the lifetime total of free crates collected.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

public sealed class ClaimFreeCrateGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalFreeChestsCollected;
}
