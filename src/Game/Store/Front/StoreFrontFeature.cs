/*
 * Registers the seasons' store popup and the HUD's ways into a store. Builders are handed over as
 * methods, and the two top-up buttons are wrapped in lambdas because they take arguments.
 */
namespace Harborline.Game.Store.Front;

/// <summary>The store and the ways into it.</summary>
public sealed class StoreFrontFeature : Feature
{
    private const int RailOrder = 60;

    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupStoreLayout.Build);
        parts.Hud(StoreHudLayouts.BottomButton);
        parts.Hud(() => StoreHudLayouts.TopUp(HudSlot.PearlCounter, PopupStoreTabs.Pearls));
        parts.Hud(() => StoreHudLayouts.TopUp(HudSlot.GemCounter, PopupStoreTabs.Gems));
        parts.Hud(StoreHudLayouts.GemSale, RailOrder);
        parts.Hud(NoAdsLayouts.HudIcon);
    }
}
