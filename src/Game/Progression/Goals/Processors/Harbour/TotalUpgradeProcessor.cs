/*
 * Measures the goal by all upgrades bought at the location, earlier ones included.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class TotalUpgradeProcessor : LocationTotalProcessor
{
    public override double CurrentValue => LocationState.TotalUpgradesPurchased;
}
