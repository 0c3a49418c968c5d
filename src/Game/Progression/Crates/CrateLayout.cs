/*
 * Builds the crate's nodes and the clips for its arrival, waiting, opening and leaving. Arrive
 * runs into Beckon, which loops until the Open trigger starts Burst; Disappear plays Leave. The
 * clips address the nodes Body and Light by name, and their events call the
 * CrateAnimationController that Build puts on the root.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>The crate that stands in the opening popup.</summary>
static class CrateLayout
{
    private const string Body = "Body";
    /// <summary>
    /// Body reaches its greatest stretch, 1.28, at this same time, and OnCrateOpened swaps the
    /// picture and fires the sparks there.
    /// </summary>
    private const float LidFliesUp = 0.62f;

    /// <summary>
    /// The crate lands at 0.3, is flattest at 0.34, hops to 18 and settles. The event waits for the
    /// end, so HasCrateAppeared means that the bounce is over.
    /// </summary>
    private static readonly AnimationClip Arrive = new AnimationClip("Arrive", 0.7f)
        .Y(Body, (0, 360), (0.3f, 0, Ease.InQuad), (0.45f, 18, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .ScaleY(Body, (0, 1.15f), (0.28f, 1.15f), (0.34f, 0.78f), (0.46f, 1.06f), (0.62f, 0.94f), (0.7f, 1))
        .ScaleX(Body, (0, 0.9f), (0.28f, 0.9f), (0.34f, 1.2f), (0.46f, 0.97f), (0.62f, 1.05f), (0.7f, 1))
        .Scale("Light", (0, 0), (0.3f, 0), (0.6f, 1, Ease.OutBack))
        .Event<CrateAnimationController>(0.7f, crate => crate.OnCrateAppeared());

    /// <summary>
    /// Still for the first 0.9 of each 1.6, then a short shake. Both tracks end on the value they
    /// start with, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", 1.6f, loops: true)
        .Rotation(Body, (0, 0), (0.9f, 0, Ease.Linear), (1, 4), (1.1f, -4), (1.2f, 3), (1.3f, -2), (1.4f, 0), (1.6f, 0, Ease.Linear))
        .Scale("Light", (0, 1), (0.8f, 1.08f), (1.6f, 1));

    private static readonly AnimationClip Burst = new AnimationClip("Burst", 1)
        .Rotation(Body, (0, 0), (0.08f, 4), (0.16f, -5), (0.24f, 6), (0.31f, -7), (0.38f, 8), (0.44f, -8), (0.5f, 0))
        .ScaleY(Body, (0, 1), (0.54f, 0.7f), (LidFliesUp, 1.28f), (0.8f, 0.94f), (1, 1))
        .ScaleX(Body, (0, 1), (0.54f, 1.22f), (LidFliesUp, 0.88f), (0.8f, 1.04f), (1, 1))
        .Scale("Light", (0, 1), (0.54f, 0.6f), (0.7f, 1.7f), (1, 0.7f))
        .Event<CrateAnimationController>(0, crate => crate.OnCrateOpenStarted())
        .Event<CrateAnimationController>(LidFliesUp, crate => crate.OnCrateOpened());

    /// <summary>
    /// Light starts at 0.7, where Burst leaves it, so the change of clip does not show.
    /// </summary>
    private static readonly AnimationClip Leave = new AnimationClip("Leave", 0.2f)
        .Scale(Body, (0, 1), (0.2f, 0, Ease.InQuad))
        .Scale("Light", (0, 0.7f), (0.2f, 0, Ease.InQuad));

    /// <summary>
    /// Has to stay below the clips, as static fields are set in the order they are written. Burst
    /// has no Then, so no clip follows it by itself.
    /// </summary>
    private static readonly AnimatorController Clips = new AnimatorController("Crate", Arrive)
        .Then(Arrive, Beckon)
        .Switch(CrateAnimationController.Appear, Beckon)
        .Switch(CrateAnimationController.Open, Burst)
        .Switch(CrateAnimationController.Disappear, Leave);

    public static CrateAnimationController Build()
    {
        var root = Kit.Group("Crate",
            Kit.Group("Light", Kit.Rays(330, Color.White.WithAlpha(0.3f)), Kit.Icon("Glow", 280).As(out var glow)),
            // The body squashes towards the floor that it stands on.
            Kit.Group(Body, Kit.Picture("Crate1-Closed", 160, 170).At(0, 75).As(out var body),
                new Node("Gleam").At(46, 88).As(out var gleam))
                .At(0, -55),
            RewardStage.Sparks(28, 330).Set(sparks => sparks.PlaysOnEnable = false).At(0, 20).As(out var burst));

        var icon = new SkinnedCrateIcon { BodyImage = body, HighlightImage = glow, CenterBoxTransform = gleam };
        var crate = new CrateAnimationController { Animator = new Animator(Clips), Icon = icon, Burst = burst };
        root.With(icon, crate.Animator, crate);
        return crate;
    }
}
