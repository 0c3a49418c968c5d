/*
 * Hands the scene the boat collection's bottom-bar button, at order 10, and the builders of five
 * popups, passed as methods so that Register itself calls none of them.
 */
namespace Harborline.Game.Progression.BoatCards;

public sealed class BoatCardsFeature : Feature
{
    private const int BottomBarOrder = 10;

    public override void Register(SceneParts parts)
    {
        parts.Hud(PopupBoatCollectionLayout.BottomBarButton, BottomBarOrder);
        parts.Popup(PopupBoatCollectionLayout.Build);
        parts.Popup(PopupConfirmBoatPurchaseLayout.Build);
        parts.Popup(PopupBoatDetailsLayout.Build);
        parts.Popup(PopupBoatUpgradedLayout.Build);
        parts.Popup(PopupBoatUpgradedInScene.Build);
    }
}
