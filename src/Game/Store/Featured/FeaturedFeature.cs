/*
 * Registers the featured deal's manager, its HUD icon at rail order 50 and its popup with the
 * scene.
 */
namespace Harborline.Game.Store.Featured;

public sealed class FeaturedFeature : Feature
{
    private const int RailOrder = 50;

    public override void Register(SceneParts parts)
    {
        parts.Manager<FeaturedDealManager>();
        parts.Hud(FeaturedDealLayouts.HudIcon, RailOrder);
        parts.Popup(FeaturedDealLayouts.Popup);
    }
}
