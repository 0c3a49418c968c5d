/*
 * Registers the manager that fills and rotates the store's daily deals.
 */
namespace Harborline.Game.Store.DailyDeals;

public sealed class DailyDealsFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<DailyDealManager>();
}
