/*
 * Defines the clips and animator controllers that the figures share. Clips address body parts by
 * FigureRig paths, so a renamed node there has to keep its constant in step. Controller joins a
 * steady clip, idle or stride, with the wave and the cheer as one-shots, and CaptainCharacter
 * picks a controller and fires the triggers.
 */
using static Harborline.Game.Economy.Captains.Figures.FigureRig;

namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>How figures breathe, walk, wave and cheer.</summary>
public static class FigureAnimations
{
    public const string WaveTrigger = "Wave";
    public const string FishCaughtTrigger = "FishCaught";

    /// <summary>
    /// CaptainCharacter compares the animator's current clip with this instance to know when the
    /// idle is running.
    /// </summary>
    public static AnimationClip Idle { get; } = new AnimationClip("Idle", 2.4f, loops: true)
        .ScaleY(Torso, (0, 1), (1.2f, 1.03f), (2.4f, 1))
        .Rotation(Head, (0, -1.5f), (1.2f, 1.5f), (2.4f, -1.5f))
        .Rotation(ArmRight, (0, 0), (1.2f, -5), (2.4f, 0))
        .Rotation(ArmLeft, (0, 0), (1.2f, 5), (2.4f, 0));

    private static AnimationClip Wave { get; } = new AnimationClip("Wave", 1.3f)
        .Rotation(ArmRight, (0, 0), (0.22f, -128), (0.4f, -92), (0.58f, -128), (0.76f, -92), (0.94f, -128), (1.3f, 0))
        .Rotation(Head, (0, 0), (0.3f, -6), (1, -6), (1.3f, 0))
        .Rotation(Torso, (0, 0), (0.3f, -3), (1, -3), (1.3f, 0));

    /// <summary>
    /// Two hops, 11 high and then 6. The hat lags behind: it is 5 up at 0.44, when the body is
    /// almost down again.
    /// </summary>
    private static AnimationClip Cheer { get; } = new AnimationClip("Cheer", 1)
        .Y(Body, (0, 0), (0.1f, 0), (0.28f, 11, Ease.OutQuad), (0.46f, 0, Ease.InQuad), (0.6f, 6, Ease.OutQuad), (0.74f, 0, Ease.InQuad))
        .ScaleY(Body, (0, 1), (0.1f, 0.9f), (0.24f, 1.05f), (0.46f, 0.94f), (0.6f, 1.02f), (0.76f, 0.96f), (1, 1))
        .Rotation(ArmRight, (0, 0), (0.25f, -122), (0.46f, -98), (0.64f, -122), (1, 0))
        .Rotation(ArmLeft, (0, 0), (0.25f, 122), (0.46f, 98), (0.64f, 122), (1, 0))
        .Y(HatSprite, (0, 0), (0.28f, 0), (0.44f, 5), (0.58f, 0));

    /// <summary>
    /// Static initializers run from top to bottom, so the clips must stay above the controllers,
    /// and the list below them, or nulls would be captured.
    /// </summary>
    public static AnimatorController Standing { get; } = Controller("[Character] Captain-Standing", Idle);
    public static AnimatorController WalkBounce { get; } = Controller("[Character] Walk-Bounce", Stride(seconds: 0.48f, bounce: 3.5f));
    public static AnimatorController Walk { get; } = Controller("[Character] Walk", Stride(seconds: 0.72f, bounce: 1.2f));

    public static IReadOnlyList<AnimatorController> Controllers { get; } = [Standing, WalkBounce, Walk];

    /// <summary>
    /// Both triggers go into each controller, so a figure can wave or cheer while it walks.
    /// </summary>
    private static AnimatorController Controller(string name, AnimationClip steady) =>
        new AnimatorController(name, steady).OneShot(WaveTrigger, Wave).OneShot(FishCaughtTrigger, Cheer);

    /// <summary>
    /// One cycle is two steps. For 0.48 seconds the marks are 0.12, 0.24 and 0.36: one leg lifts at
    /// the first, the other at the last, and the torso rises at both.
    /// </summary>
    private static AnimationClip Stride(float seconds, float bounce)
    {
        var (left, between, right) = (seconds / 4, seconds / 2, seconds * 3 / 4);
        return new AnimationClip("Walk", seconds, loops: true)
            .Y(Torso, (0, 0), (left, bounce), (between, 0), (right, bounce), (seconds, 0))
            .Y(LegSprite, (0, 0), (left, 6), (between, 0), (seconds, 0))
            .Y(OtherLegSprite, (0, 0), (between, 0), (right, 6), (seconds, 0))
            .Rotation(Torso, Swing(-3))
            .Rotation(ArmRight, Swing(-16))
            .Rotation(ArmLeft, Swing(-16));

        // Swings to one side at `left` and to the other at `right`. Swing(-16) gives -16, then 16,
        // and starts and ends at 0 so that the loop closes.
        Keyframe[] Swing(float degrees) =>
            [(0, 0), (left, degrees, Ease.OutSine), (right, -degrees, Ease.InOutSine), (seconds, 0, Ease.InSine)];
    }
}
