/*
 * Registers the builder of the name sign under the template name that LocationSceneComponent looks
 * up.
 */
namespace Harborline.Game.Scene.Location;

public sealed class LocationFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Template(LocationSceneComponent.NameTemplate, LocationNameLayout.Build);
}
