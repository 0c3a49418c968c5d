/*
 * Registers the ad and boost managers, a HUD button placed by its order number, and the popups for
 * the boost, the placeholder video and the offerwall summary.
 */
namespace Harborline.Game.Store.Ads;

public sealed class AdsFeature : Feature
{
    private const int BottomBarOrder = 25;

    public override void Register(SceneParts parts)
    {
        parts.Manager<AdManager>();
        parts.Manager<GlobalAdBoostManager>();
        parts.Hud(ButtonAdView2xLayout.Build, BottomBarOrder);
        parts.Popup(PopupAd2xBoostLayout.Build);
        parts.Popup(PopupFakeAdLayout.Build);
        parts.Popup(PopupOfferwallSummaryLayout.Build);
    }
}
