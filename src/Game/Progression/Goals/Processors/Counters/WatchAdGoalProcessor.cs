/*
 * Measures the goal by the lifetime total of ads viewed.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

public sealed class WatchAdGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalAdsViewed;
}
