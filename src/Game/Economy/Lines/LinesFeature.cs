/*
 * Puts BoatsController into the world, with the layout controller it requires on its own node.
 */
namespace Harborline.Game.Economy.Lines;

public sealed class LinesFeature : Feature
{
    public override void Register(SceneParts parts) => parts.World(() =>
        new BoatsController { BoatPreset = Template.Of("Line", BoatLineLayout.Build) }.With(new BoatLayoutController()));
}
