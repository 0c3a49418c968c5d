/*
 * Checks how a StateEngine orders the hooks of a state when changes nest, overlap or cut each
 * other short. The Truck's methods are tied to Phase values by name, as in Driving_Exit, and note
 * their runs in Trace. Hooks that return waits last one second, so a test can request further
 * changes in the middle of one and then play frames to see which won.
 */
namespace Harborline.Game.Tests.Core;

public sealed class StateEngineTests : EmptySceneTest
{
    private readonly Truck truck = new();

    public StateEngineTests() => Scenes.Add(truck.With(new StateEngine()));

    private enum Phase
    {
        Idle,
        Loading,
        Driving,
        Passing,
        Parked,
    }

    [Fact]
    public void PlainHooksRunInsideTheCallAndMayNest()
    {
        truck.ChangeState(Phase.Passing);

        Assert.Equal(["enter Passing", "leave Passing", "enter Idle"], truck.Trace);
        Assert.Equal("Idle", truck.CurrentState);
        Assert.False(truck.StateMachine.IsInTransition);
        // Idel_Exit matches no Phase, which draws one warning with its name.
        Assert.Contains("Idel_Exit", Assert.Single(Complaints));
    }

    [Fact]
    public void AChangeDuringAnExitReplacesItsTarget()
    {
        truck.ChangeState(Phase.Driving);
        truck.ChangeState(Phase.Loading);
        // Idle replaces Loading as the target while Driving is still exiting. The next call names
        // the state being left and does not displace Idle. Of 90 frames, or 1.5 seconds, the exit
        // takes one second, leaving 0.5 in Idle.
        truck.ChangeState(Phase.Idle);
        truck.ChangeState(Phase.Driving);
        Play(90);

        Assert.Equal(["exited Driving", "leave Driving", "enter Idle"], truck.Trace);
        Assert.Equal(0.5, truck.TimeInCurrentState, 0.05);
    }

    [Fact]
    public void TheNewestChangeWaitsForAnEnterWhichHoldsUpdatesBack()
    {
        truck.ChangeState(Phase.Loading);
        truck.ChangeState(Phase.Idle);
        truck.ChangeState(Phase.Parked);
        Play(30);
        // Half a second into the one-second enter no Update has run, yet FixedUpdate has run 25
        // times.
        Assert.Equal((Phase.Loading, 0, 25), (truck.GetState(), truck.Updates, truck.FixedUpdates));

        Play(60);
        Assert.Equal(Phase.Parked, truck.GetState());
        // Parked replaced Idle before the enter ended, so Idle_Enter left no entry.
        Assert.Equal(["entered Loading"], truck.Trace);
    }

    [Fact]
    public void OverwritingCutsAnExitShort()
    {
        truck.ChangeState(Phase.Driving);
        truck.ChangeState(Phase.Loading);
        truck.ChangeState(Phase.Idle, StateTransition.Overwrite);
        Play(90);

        // The entry "exited Driving" is missing because the exit was cut, but the Finally hook
        // still ran.
        Assert.Equal(["leave Driving", "enter Idle"], truck.Trace);
    }

    [Fact]
    public void AForeignStateIsRefused() => Assert.Throws<ArgumentException>(() => truck.ChangeState(DayOfWeek.Sunday));

    private sealed class Truck : StateBehaviour
    {
        public List<string> Trace { get; } = [];
        public int Updates { get; private set; }
        public int FixedUpdates { get; private set; }

        protected override void OnCreate() => Initialize<Phase>();

        private void Idle_Enter() => Trace.Add("enter Idle");

        private void Idel_Exit() => Trace.Add("misspelt");

        private void Passing_Enter()
        {
            Trace.Add("enter Passing");
            // This nested change completes before the outer ChangeState returns, with no frame
            // played.
            ChangeState(Phase.Idle);
        }

        private void Passing_Finally() => Trace.Add("leave Passing");

        private IEnumerator<Wait> Loading_Enter() => AfterASecond("entered Loading");

        private void Loading_Update() => Updates++;

        private void Loading_FixedUpdate() => FixedUpdates++;

        private IEnumerator<Wait> Driving_Exit() => AfterASecond("exited Driving");

        private void Driving_Finally() => Trace.Add("leave Driving");

        private IEnumerator<Wait> AfterASecond(string entry)
        {
            yield return Wait.Seconds(1);
            Trace.Add(entry);
        }
    }
}
