/*
 * Registers touch input for the scene: FakeTouchInputController as a manager, and a world object
 * that joins TouchController with the swipe detector. A marker is built from a template and
 * removes itself when its clip ends.
 */
namespace Harborline.Game.Scene.Touches;

public sealed class TouchesFeature : Feature
{
    /// <summary>
    /// The event shares its time, 0.35, with the last keys, so the node goes just as it reaches
    /// alpha 0.
    /// </summary>
    private static readonly AnimationClip Spread = new AnimationClip("Spread", 0.35f)
        .Scale("", (0, 0.3f), (0.35f, 1, Ease.OutQuad))
        .Alpha("", (0, 0.8f), (0.35f, 0, Ease.InQuad))
        .Event(0.35f, node => node.Destroy());

    public override void Register(SceneParts parts)
    {
        parts.Manager<FakeTouchInputController>();
        parts.World(() => new TouchController { ScrollMoveDelta = 10, TouchIndicatorPreset = Template.Of("Touch Marker", BuildMarker) }
            .With(new TouchSwipeController()));
    }

    private static Box BuildMarker() =>
        new Box { Color = Color.Clear, Corners = Corners.Round, OutlineColor = Color.White, OutlineWidth = 3 }.Sized(52, 52)
            .With(new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = 940 }, new Fader(), new ClipPlayer(Spread));
}
