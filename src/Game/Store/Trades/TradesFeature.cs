/*
 * Registers the trade manager, the trader's world object and the trade offer popup.
 */
namespace Harborline.Game.Store.Trades;

public sealed class TradesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<TradeOfferManager>();
        parts.World(TraderLayout.Build);
        parts.Popup(PopupTradeOfferLayout.Build);
    }
}
