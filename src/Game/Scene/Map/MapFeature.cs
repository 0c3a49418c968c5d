/*
 * Registers the builder of the map popup with the scene's parts.
 */
namespace Harborline.Game.Scene.Map;

public sealed class MapFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Popup(PopupMapLayout.Build);
}
