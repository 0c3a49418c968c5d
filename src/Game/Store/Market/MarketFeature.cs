/*
 * Registers the manager that keeps the market's offers and their slots.
 */
namespace Harborline.Game.Store.Market;

public sealed class MarketFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<MarketCashOfferManager>();
}
