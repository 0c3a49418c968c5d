/*
 * Registers the method that builds the reward overlay, without calling it.
 */
namespace Harborline.Game.Scene.Doobers;

public sealed class DoobersFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Overlay(DooberLayout.Build);
}
