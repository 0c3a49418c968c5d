/*
 * Holds the keyframed motion of the fishing fight: the entrance, the needle's endless swing, and a
 * controller that loops a tugging clip and answers four triggers. Tracks find their nodes by path
 * from the node that carries the player or animator, with an empty path for that node itself. The
 * paths must therefore match the names and nesting that MeterLayout gives, and a node renamed
 * there has to be renamed here.
 */
namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>How the needle swings, and how rod, bobber and fish answer a tap.</summary>
static class MeterClips
{
    public const string Tapped = "Tapped";
    public const string PerfectPull = "PerfectPull";
    public const string MissPull = "MissPull";
    public const string FishCaught = "FishCaught";

    /// <summary>How far the needle goes to either side.</summary>
    public const float Reach = 168;

    /// <summary>
    /// Covers the way there and back, so one crossing of 336 units takes 1.2 seconds, or 280 units
    /// a second. The drawn green zone, 60 wide, is passed in about 0.21 seconds.
    /// </summary>
    private const float SwingSeconds = 2.4f;
    private const float PullSeconds = 0.55f;
    private const float LeapHeight = 120;

    private const string Rod = "Rod";
    private const string Bobber = "Water/Bobber";
    private const string Shadow = "Water/Shadow";
    private const string Splash = "Water/Splash";
    private const string Fish = "Water/Fish";
    private const string Glory = "Water/Glory";

    /// <summary>
    /// Paths here start with the stage because this clip plays on the meter's root, one level above
    /// the node that the fight's paths start from.
    /// </summary>
    public static readonly AnimationClip Entrance = new AnimationClip("Entrance", 0.35f)
        .Alpha("", (0, 0), (0.2f, 1))
        .Y("Stage/Score", (0, 90), (0.35f, 0, Ease.OutBack))
        .Y("Stage/Gauge", (0, -120), (0.35f, 0, Ease.OutBack));

    /// <summary>At an even pace, so that the eye can tell when the needle will reach the middle.</summary>
    public static readonly AnimatorController Swing = new("Meter-Swing", new AnimationClip("Swing", SwingSeconds, loops: true)
        .X("", (0, -Reach), (SwingSeconds / 2, Reach, Ease.Linear), (SwingSeconds, -Reach, Ease.Linear)));

    /// <summary>
    /// The pulls and the slip end in the pose where the tugging loop begins, so it can resume
    /// without a jump. Landing ends elsewhere, with the rod at -21 and the gauge 420 lower, so it
    /// is a final pose.
    /// </summary>
    public static readonly AnimatorController Fight = new AnimatorController("Meter-Fight", Tugging())
        .OneShot(Tapped, Pull("Good", lean: -8, leap: 0.35f))
        .OneShot(PerfectPull, Pull("Perfect", lean: -16, leap: 0.7f))
        .OneShot(MissPull, Slip())
        .Switch(FishCaught, Landing());

    /// <summary>
    /// First and last keys agree on each track, and the last sits at the clip's full length, which
    /// keeps the loop seamless.
    /// </summary>
    private static AnimationClip Tugging() => new AnimationClip("Tugging", 1.2f, loops: true)
        .Rotation(Rod, (0, 0), (0.3f, 3), (0.6f, 0.5f), (0.9f, 2.5f), (1.2f, 0))
        .X(Bobber, (0, 0), (0.3f, -14), (0.9f, 10), (1.2f, 0))
        .Y(Bobber, (0, 0), (0.3f, -7), (0.6f, 0), (0.9f, -5), (1.2f, 0))
        .Rotation(Bobber, (0, -10), (0.3f, -24), (0.9f, 2), (1.2f, -10))
        .X(Shadow, (0, 0), (0.3f, -26), (0.9f, 18), (1.2f, 0))
        .Rotation(Shadow, (0, 0), (0.15f, 12), (0.45f, -12), (0.75f, 12), (1.05f, -12), (1.2f, 0));

    /// <summary>
    /// A larger leap lifts everything higher. At 0.35 the bobber peaks at 0.35 * 120 + 24 = 66 and
    /// the fish at 32; at 0.7 they reach 108 and 74. The shadow takes over at 0.48, just as the
    /// fish is hidden.
    /// </summary>
    private static AnimationClip Pull(string name, float lean, float leap) => Splashing(new AnimationClip(name, PullSeconds), 0.6f + leap)
        .Rotation(Rod, (0, 0), (0.1f, lean, Ease.OutQuad), (PullSeconds, 0))
        .Y(Bobber, (0, 0), (0.22f, leap * LeapHeight + 24, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .Shown(Fish, 0, 0.48f).Shown(Shadow, 0.48f)
        .Scale(Fish, (0, 0.4f), (0.15f, 0.6f + leap / 2), (0.35f, 0.6f + leap / 2), (0.48f, 0.4f))
        .Y(Fish, (0, -20), (0.22f, leap * LeapHeight - 10, Ease.OutQuad), (0.48f, -24, Ease.InQuad))
        .Rotation(Fish, (0, -70), (0.22f, -25), (0.48f, 70));

    private static AnimationClip Slip() => new AnimationClip("Slip", PullSeconds)
        .Rotation(Rod, (0, 0), (0.08f, 15, Ease.OutQuad), (0.2f, 9), (0.3f, 13), (PullSeconds, 0))
        .X(Bobber, (0, 0), (0.15f, -58, Ease.OutQuad), (PullSeconds, 0))
        .Y(Bobber, (0, 0), (0.15f, -16, Ease.OutQuad), (PullSeconds, 0))
        .Rotation(Bobber, (0, -10), (0.15f, -65), (PullSeconds, -10))
        .X(Shadow, (0, 0), (0.15f, -84, Ease.OutQuad), (PullSeconds, 0))
        .X("Gauge", (0, 0), (0.04f, -9), (0.1f, 8), (0.16f, -5), (0.22f, 3), (0.28f, 0));

    /// <summary>
    /// The fish overshoots a full turn and rocks around 360, which is upright again. It stops at
    /// the same landing place where the layout puts the glory behind it.
    /// </summary>
    private static AnimationClip Landing() => Splashing(new AnimationClip("Landing", 1.2f), 2.2f)
        .Rotation(Rod, (0, 0), (0.16f, -26, Ease.OutBack), (1.2f, -21))
        .X(Bobber, (0, 0), (0.35f, 130, Ease.OutQuad))
        .Y(Bobber, (0, 0), (0.35f, 110, Ease.OutBack))
        .Alpha(Shadow, (0, 0)).Shown(Fish, 0).Shown(Glory, 0.18f)
        .X(Fish, (0, 0), (0.4f, MeterLayout.LandingPlace.X, Ease.OutQuad))
        .Y(Fish, (0, -20), (0.4f, MeterLayout.LandingPlace.Y, Ease.OutBack))
        .Scale(Fish, (0, 0.5f), (0.4f, 1.9f, Ease.OutBack))
        .Rotation(Fish, (0, -80), (0.4f, 372, Ease.OutQuad), (0.55f, 349), (0.7f, 370), (0.85f, 352), (1, 366), (1.2f, 360))
        .Scale(Glory, (0.18f, 0), (0.5f, 1, Ease.OutBack))
        .Y("Gauge", (0.2f, 0), (0.6f, -420, Ease.InQuad));

    /// <summary>
    /// Adds the splash shared by pulls and landing. It fades out by 0.45, the moment it is hidden,
    /// and a stage without a spray node simply goes without particles.
    /// </summary>
    private static AnimationClip Splashing(AnimationClip clip, float size) => clip
        .Shown(Splash, 0, 0.45f).Scale(Splash, (0, 0.3f), (0.2f, size, Ease.OutBack)).Alpha(Splash, (0.25f, 1), (0.45f, 0))
        .Event(0, stage => stage.Find("Water/Spray")?.Require<Particles>().Play());
}
