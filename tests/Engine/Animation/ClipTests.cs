/*
 * Plays curves, clips and animators on the fixture's figure and checks the pose after a stretch of
 * engine time. Clip values add to the rest pose, and the arm rests at ten degrees, so an expected
 * angle is ten plus the clip's value.
 */
namespace Harborline.Engine.Tests.Animation;

public sealed class ClipTests : AnimationFixture
{
    private static readonly AnimationClip Breathe = new AnimationClip("Breathe", 2, loops: true).Y("", (0, 0), (1, 4), (2, 0));
    private static readonly AnimationClip Walk = new("Walk", 1, loops: true);
    /// <summary>
    /// The figure has no node at the second path, so the tests that play this clip also show that a
    /// missing target does no harm.
    /// </summary>
    private static readonly AnimationClip Raise = new AnimationClip("Raise", 1)
        .Rotation("Arm", (0, 0), (1, 90, Ease.Linear))
        .Scale("No/Such/Bone", (0, 2));

    [Fact]
    public void ACurvePassesThroughItsKeysStaysBetweenThemAndIsClampedOutside()
    {
        var curve = new AnimationCurve((0, 1), (1, 9), (5, 10), (6, 2));

        Assert.Equal([1, 1, 9, 10, 2, 2], new float[] { -1, 0, 1, 5, 6, 7 }.Select(curve.Evaluate));
        // These times run from 1.0 to 4.9, where a steep rise meets a nearly flat stretch and a
        // smooth curve could easily overshoot its keys.
        Assert.All(Enumerable.Range(10, 40), tenths => Assert.InRange(curve.Evaluate(tenths / 10f), 9, 10));
        Assert.Equal(0, new AnimationCurve().Evaluate(1));
    }

    [Fact]
    public void AClipPlayerAddsToTheRestPoseAndStartsOverOnEveryShow()
    {
        var player = Figure.AddComponent(new ClipPlayer(Raise));
        Play(2);
        Assert.Equal((100, false), (Arm.Rotation, player.IsPlaying));

        // Hiding and showing restarts the finished clip: half a second in, the arm is at 10 + 45 =
        // 55.
        Figure.SetActive(false);
        Figure.SetActive(true);
        Play(0.5f);
        Assert.Equal(55, Arm.Rotation, 0.01f);
    }

    [Fact]
    public void AOneShotReturnsToWhatTheAnimatorWasDoing()
    {
        var controller = new AnimatorController("Sailor", Breathe).Switch("Go", Walk).OneShot("Hail", Raise);
        var animator = Figure.AddComponent(new Animator(controller));
        Play(1);
        // Both triggers are set before the engine runs again: Go changes the state to return to,
        // while Hail plays over it. The unknown trigger changes nothing.
        animator.SetTrigger("Go");
        animator.SetTrigger("Hail");
        animator.SetTrigger("Unheard of");
        Play(0.5f);
        // Assigning the controller it already has must not restart the animator. The height is
        // back at 0 because Raise does not move the figure as Breathe did.
        animator.Controller = controller;
        Assert.Equal(("Raise", 0), (animator.CurrentStateName, Figure.LocalY));

        // Raise has now had 1.1 seconds and is over. Walk has no curves, so the arm is back at
        // rest.
        Play(0.6f);
        Assert.Equal(("Walk", 10), (animator.CurrentStateName, Arm.Rotation));
    }

    [Fact]
    public void AnAnimatorFreezesAtSpeedZeroAndCanBeScrubbed()
    {
        var animator = Figure.AddComponent(new Animator(new AnimatorController("Meter", Raise)));
        Play(0.5f);
        animator.Speed = 0;
        Play(1);
        Assert.Equal(55, Arm.Rotation, 0.01f);

        // At speed zero the engine step just applies the time that was set. Times 2 and -1 are
        // clamped to the clip's ends, and 0.1 gives 10 + 9 = 19.
        foreach (var (time, angle) in new[] { (2f, 100f), (0.1f, 19), (-1, 10) })
        {
            animator.Time = time;
            Play(0.1f);
            Assert.Equal(angle, Arm.Rotation, 0.01f);
        }
    }

    [Fact]
    public void EventsComeOnceALapAndStopWithTheNodeThatOneOfThemDestroys()
    {
        // The events are added out of order: the one at 0.999 destroys the node, so the one at 1
        // must stay silent.
        var open = new AnimationClip("Open", 1).Event(1, _ => Heard.Add("too late")).Event(0.999f, node => node.DestroyNow());
        var idle = new AnimationClip("Idle", 1, loops: true).Event(1, _ => Heard.Add("end")).Event(0, _ => Heard.Add("start"));
        var animator = Figure.AddComponent(new Animator(new AnimatorController("Crate", idle).Switch("Open", open)));
        // One and a half laps give start, end, start; Open then takes over before the second end
        // is due.
        Play(1.5f);
        animator.SetTrigger("Open");
        Play(2);

        Assert.Equal(["start", "end", "start"], Heard);
        Assert.False(Figure.IsAlive);
    }
}
