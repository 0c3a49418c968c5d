/*
 * Measures the goal by the dispensary's level, including levels bought before it was assigned.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class HaveShippingLevelProcessor : AbsoluteProcessor
{
    public override double CurrentValue => LocationState.Dispensary.Level;
    public override string CustomTitle => RowTitle("Shipping to level {count}");
}
