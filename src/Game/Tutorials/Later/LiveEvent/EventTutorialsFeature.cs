/*
 * Registers the event introduction and the event lesson as overlays that share one order value.
 */
namespace Harborline.Game.Tutorials.Later.LiveEvent;

public sealed class EventTutorialsFeature : Feature
{
    private const int Order = 150;

    public override void Register(SceneParts parts)
    {
        parts.Overlay(TutorialEventIntro.Build, Order);
        parts.Overlay(TutorialEvent.Build, Order);
    }
}
