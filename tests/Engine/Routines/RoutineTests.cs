/*
 * Runs routines and timed calls on a component in a stepped scene and compares what they recorded
 * with one expected string. Routines and Tick append to the fixture's Heard list while Step or
 * Play moves the clock, and TakeHeard returns the entries in order, joined by spaces.
 */
namespace Harborline.Engine.Tests.Routines;

public sealed class RoutineTests : EngineFixture
{
    private readonly Owner owner;

    public RoutineTests() => owner = Scenes.Add(new Owner());

    [Fact]
    public void EachWaitEndsInTheFrameThatItPromises()
    {
        owner.StartRoutine(Steps());
        Step(70);
        Assert.Equal("0 0 1 2 2 62 65", TakeHeard());

        IEnumerator<Wait> Steps()
        {
            // A nested routine that is empty and a condition already true cost no frame, NextFrame
            // and Seconds(0) cost one each and EndOfFrame none, giving 0 0 1 2 2; one second then
            // adds 60 frames to reach 62.
            Wait[] waits = [Wait.For(Nothing()), Wait.Until(() => true), Wait.NextFrame, Wait.Seconds(0), Wait.EndOfFrame, Wait.Seconds(1), Wait.Until(() => Clock.Frame == 65)];
            foreach (var wait in waits)
            {
                yield return wait;
                Heard.Add($"{Clock.Frame}");
            }
        }

        static IEnumerator<Wait> Nothing()
        {
            yield break;
        }
    }

    [Fact]
    public void DeactivationKillsRoutinesButNotTimedCalls()
    {
        var routine = owner.StartRoutine(Forever());
        owner.InvokeRepeating(Tick, 0.5f, 1);
        owner.Node.SetActive(false);
        // Started on an inactive node, this routine does not even take its first step, so a single
        // "step" is heard in the whole test.
        Assert.False(owner.StartRoutine(Forever()).IsRunning);

        Play(2);
        owner.Node.SetActive(true);
        owner.CancelInvoke(Tick);
        Play(2);

        Assert.False(routine.IsRunning);
        Assert.Equal("step tick tick", TakeHeard());
    }

    [Fact]
    public void ASecondHoldsSixtyUpdatesAndFiftyFixedSteps()
    {
        Play(10);
        Assert.Equal(500, owner.FixedSteps);
        Assert.Equal(10, owner.FixedSeconds, 3);
    }

    private void Tick() => Heard.Add("tick");

    private IEnumerator<Wait> Forever()
    {
        while (true)
        {
            Heard.Add("step");
            yield return Wait.NextFrame;
        }
    }

    private sealed class Owner : Component
    {
        public int FixedSteps { get; private set; }

        public double FixedSeconds { get; private set; }

        /// <summary>
        /// DeltaTime read in a fixed update is the fixed step of 0.02 seconds, so 500 of them add
        /// up to 10.
        /// </summary>
        protected override void OnFixedUpdate() => (FixedSteps, FixedSeconds) = (FixedSteps + 1, FixedSeconds + Clock.DeltaTime);
    }
}
