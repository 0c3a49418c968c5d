/*
 * Measures the goal by lifetime pearls collected, and titles it with the current location's own
 * word for pearls.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

public sealed class CollectPearlProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalPearlsCollected;

    public override string CustomTitle =>
        Language.Lookup("collect-target", "Collect {target}").WithTarget(Language.InText(CurrencyLookup.LocationSkin.PearlPlural));
}
