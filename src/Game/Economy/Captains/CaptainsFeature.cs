/*
 * Registers the captains' timer controller, the bottom bar's button and four popups, with the
 * layouts handed over as functions for later building.
 */
namespace Harborline.Game.Economy.Captains;

public sealed class CaptainsFeature : Feature
{
    private const int BottomBarOrder = 20;

    public override void Register(SceneParts parts)
    {
        parts.Manager<CaptainStateController>();
        parts.Hud(PopupCollectionLayout.BottomBarButton, BottomBarOrder);
        parts.Popup(PopupCollectionLayout.Build);
        parts.Popup(PopupCaptainDetailsLayout.Build);
        parts.Popup(PopupCaptainUpgradeLayout.Build);
        parts.Popup(PopupCaptainUpgradedInScene.Build);
    }
}
