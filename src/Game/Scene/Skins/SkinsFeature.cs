/*
 * Registers the location skin manager and the loading popup's builder, passed uncalled.
 */
namespace Harborline.Game.Scene.Skins;

public sealed class SkinsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<LocationSkinManager>();
        parts.Popup(PopupLocationLoadingLayout.Build);
    }
}
