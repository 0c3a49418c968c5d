/*
 * Exercises the shared services of a scene: manager life events, the static event bus, queued and
 * delayed actions, the node pool and weighted picks. A Probe writes what it hears into the test's
 * trace list, so order and absence can both be checked there. Frames are played by hand, which
 * lets a test see what has not happened yet.
 */
namespace Harborline.Game.Tests.Core;

public sealed class ManagerTests : EmptySceneTest
{
    private readonly List<string> trace = [];

    [Fact]
    public void ActiveManagersHearOfLifeEventsInOrderOnceTheRegistryHasStarted()
    {
        Scenes.Add(new GameManagerController().Add(new Probe("a", trace), new Probe("off", trace).Inactive(), new Probe("b", trace)));
        // This pause and resume come before the first frame has booted the registry, so they leave
        // no entry in the trace.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Play(1);
        GameLoop.SetPaused(true);

        Assert.Equal(["a boots", "b boots", "a pausing", "a paused", "b pausing", "b paused"], trace);
    }

    [Fact]
    public void ADestroyedSingletonReadsAsAbsentAndCanBeSweptFromTheBus()
    {
        var probe = Scenes.Add(new Probe("a", trace));
        // An inactive probe still hears the event, because its handler sits on the bus directly
        // and the sweep drops destroyed listeners, not inactive ones.
        var survivor = Scenes.Add(new Probe("b", trace).Inactive());
        GameEvents.OnCashChanged += probe.OnGamePaused;
        GameEvents.OnCashChanged += survivor.OnGamePaused;

        probe.Node.DestroyNow();
        StaticEvents.DropDeadListeners();
        GameEvents.Trigger_CashChanged();

        Assert.Null(Probe.Existing);
        Assert.Equal(["b paused"], trace);
    }

    [Fact]
    public void AListenedEventFiresOnceAndItsListenersEndWithTheProcess()
    {
        EquipCostumeEvent.RegisterListener(equipped => trace.Add(equipped.CaptainId));
        var first = new EquipCostumeEvent { CaptainId = "first" };

        first.FireEvent();
        // A second FireEvent on the same instance throws, so the next firing needs a new object.
        Assert.Throws<InvalidOperationException>(first.FireEvent);
        GameRestart.ForgetEverything();
        new EquipCostumeEvent { CaptainId = "second" }.FireEvent();

        Assert.Equal(["first"], trace);
    }

    [Fact]
    public void QueuedActionsRunTenAFrameAndADelayedOneDiesWithItsOwner()
    {
        Scenes.Add(new CoroutineManager());
        var owner = Scenes.Add(new Probe("owner", trace));
        var queued = 0;
        // The parallel loop just queues; the increments run later on the main thread, so the plain
        // counter needs no lock. Two frames at ten actions each leave 5 of the 25 undone.
        Parallel.For(0, 25, _ => CoroutineManager.ExecuteOnMainThread(() => queued++));
        CoroutineManager.DoLater(() => trace.Add("orphan"), 0, owner);
        CoroutineManager.DoLater(() => trace.Add("later"), 0);
        owner.Node.DestroyNow();
        Assert.Empty(trace);

        Play(2);

        Assert.Equal(20, queued);
        Assert.Equal(["later"], trace);
    }

    [Fact]
    public void APoolHandsOutEachCopyOnceAndGrowsWhenEmpty()
    {
        var pool = Scenes.Add(new PoolManager { Preset = new Template("Coin", () => new Node()), PoolSize = 2 });
        Play(1);

        var first = Assert.IsType<Node>(pool.Pull());
        pool.Put(first);
        // Returning a node twice must not store it twice, or Coin2 would come out again in place
        // of Coin1. The last one returned is pulled first, and the third pull creates Coin3.
        pool.Put(first);
        Assert.False(first.IsActive);

        Assert.Equal(["Coin2", "Coin1", "Coin3"], Enumerable.Range(0, 3).Select(_ => pool.Pull()?.Name).ToList());
        Assert.Equal(3, pool.PoolSize);
    }

    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        int[] weights = [1, 0, 3];
        var picks = Enumerable.Range(0, 4000).Select(_ => weights.WeightedRandom(weight => weight)).ToList();

        // A weight of 1 in 4 gives about 1000 of 4000 picks. With all weights zero the last item
        // is returned.
        Assert.InRange(picks.Count(pick => pick == 1), 900, 1100);
        Assert.DoesNotContain(0, picks);
        Assert.Equal(3, weights.WeightedRandom(_ => 0));
    }

    private sealed class Probe(string name, List<string> trace) : BaseGameManager<Probe>
    {
        public override void OnBootupStarted() => trace.Add(name + " boots");

        public override void OnGamePausing() => trace.Add(name + " pausing");

        public override void OnGamePaused() => trace.Add(name + " paused");

        public override void OnGameResumed() => trace.Add(name + " resumed");
    }
}
