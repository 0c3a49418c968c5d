/*
 * Measures the goal by the lifetime total of trades accepted.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

public sealed class TradeAcceptedGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalTradesAccepted;
}
