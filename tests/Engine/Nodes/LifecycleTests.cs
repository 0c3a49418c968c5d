/*
 * Pins down the order in which components hear of creation, enabling, start, update, pause and
 * destruction, and what happens when the hierarchy changes in the midst of it. Probe components
 * write each hook they receive to Heard, and a test compares the whole line, so an extra or
 * missing call fails as surely as a wrong order. TakeHeard also empties the list, which is how a
 * test drops the lines of its own preparation. Some hooks run inside the call that causes them and
 * others wait for the next Step, so the place of each Step matters.
 */
namespace Harborline.Engine.Tests.Nodes;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void CreationRunsInsideTheActivatingCallAndStartLater()
    {
        // Inactive when the tree is added, b hears nothing until SetActive creates and enables it
        // within that call. Both then start in the next step, before either updates.
        var child = new Probe("b", Heard).Inactive();
        var root = new Probe("a", Heard).Add(child);
        Assert.Empty(Heard);

        Scenes.Add(root);
        Assert.Equal("a.create a.enable", TakeHeard());
        child.Node.SetActive(true);
        Step();
        Assert.Equal("b.create b.enable a.start b.start a.update b.update", TakeHeard());

        root.Node.SetActive(false);
        // A step while the root is inactive adds no update, and enabling it again repeats neither
        // creation nor start.
        Step();
        root.Node.SetActive(true);
        Assert.Equal("a.disable b.disable a.enable b.enable", TakeHeard());
    }

    [Fact]
    public void OnlyCreatedComponentsHearOfTheirDestruction()
    {
        var hidden = new Probe("hidden", Heard).Inactive();
        var root = Scenes.Add(new Probe("a", Heard).Add(hidden));
        TakeHeard();

        root.Node.Destroy();
        // Destroy waits for the step: a is still alive here and even starts and updates once
        // before it goes. DestroyNow, used in other tests, does not wait.
        Assert.True(root.IsAlive);
        Step();

        Assert.Equal("a.start a.update a.disable a.destroy", TakeHeard());
        // The hidden probe dies with its parent but hears nothing, since it was never created.
        Assert.False(hidden.IsAlive);
        Assert.Null(Scenes.Find<Probe>());
    }

    [Fact]
    public void NothingMoreRunsOnANodeThatDestroysItselfWhenCreated()
    {
        // The node is gone before a is enabled, so a hears of no enabling, and b on the same node
        // is not even created.
        var first = new Probe("a", Heard) { Created = probe => probe.Node.DestroyNow() };
        Scenes.Add(first.With(new Probe("b", Heard)));
        Step();
        Assert.Equal("a.create a.destroy", TakeHeard());
    }

    [Fact]
    public void UpdatesFollowRunOrderThenHierarchyAndSurviveErrorsAndChanges()
    {
        // Added last, early runs first because of its order of -1, and its error must not stop the
        // others. The killer removes doomed before its turn comes, and moved, though added first,
        // updates last after MoveToLast.
        var doomed = new Probe("doomed", Heard);
        var moved = new Probe("moved", Heard);
        Scenes.Add(new Node().Add(
            moved,
            new Probe("killer", Heard) { Updated = _ => doomed.Node.DestroyNow() },
            doomed,
            new Probe("early", Heard) { Order = -1, Updated = _ => throw new InvalidOperationException("boom") }));
        moved.Node.MoveToLast();
        Step();

        Assert.Equal(["early.update", "killer.update", "moved.update"], Heard.Where(line => line.EndsWith(".update")));
        Assert.Contains("boom", Assert.Single(Errors));
        // The expected error is taken out, or the fixture's Dispose would fail the test.
        Errors.Clear();
    }

    [Fact]
    public void ASceneLoadSparesKeptRootsAndReportsBetweenCreationAndStart()
    {
        GameLoop.Start(new GameSetup
        {
            Scenes = [new("First", () => [new Probe("old", Heard).Node, new Node("Kept")]), new("Second", () => [new Probe("new", Heard).Node])],
        });
        Step();
        // The second root of the first scene, the node named Kept.
        var kept = Scenes.Roots[1];
        Scenes.Keep(kept);
        Scenes.Loaded += index => Heard.Add($"loaded{index}");
        TakeHeard();

        Scenes.Load("Second");
        // Load only asks for the change; the old scene is destroyed and the new one created in the
        // next step. The Loaded event, here with index 1 for the second scene, comes after
        // creation and before the first start.
        Assert.Empty(Heard);
        Step();

        Assert.Equal("old.disable old.destroy new.create new.enable loaded1 new.start new.update", TakeHeard());
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacementAndAMirrorInverts()
    {
        var mirror = Scenes.Add(new Node().At(100, 0).Scaled(2));
        mirror.Yaw = 180;
        var child = Scenes.Add(new Node().At(80, 10));

        child.SetParent(mirror, keepWorldPlacement: true);

        Assert.True(Vector2.Distance(new Vector2(80, 10), child.Position) < 0.001f);
        // The child lies 20 to the left of the mirror and 10 above it. Halved by the scale of 2
        // that is (-10, 5), and the half turn of the yaw flips x to 10.
        Assert.True(Vector2.Distance(new Vector2(10, 5), child.LocalPosition) < 0.001f);
    }

    [Fact]
    public void AnOverlayIsOnePauseHoweverTheWindowIsMinimisedMeanwhile()
    {
        Scenes.Add(new Probe("game", Heard));
        Step();
        TakeHeard();
        var sheet = new Sheet();

        sheet.Open();
        // The window is minimised and restored while the sheet already holds the pause, so the
        // game must hear no second pause and no early resume. The three steps reach the sheet but
        // not the game, which therefore records no update.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Step(3);
        sheet.Close();

        Assert.Equal("game.pause game.resume", TakeHeard());
        Assert.Equal(3, sheet.Updates);
    }

    private sealed class Sheet : ModalOverlay
    {
        public int Updates { get; private set; }

        protected internal override void Advance(float seconds) => Updates++;
    }

    /// <summary>
    /// Writes name and hook to the shared list. Created and Updated let a test act from inside a
    /// hook, and Order sets the place among the updates.
    /// </summary>
    private sealed class Probe(string name, List<string> heard) : Component
    {
        public Action<Probe>? Created { get; init; }

        public Action<Probe>? Updated { get; init; }

        public int Order { get; init; }

        public override int RunOrder => Order;

        protected override void OnCreate() => Hear("create", Created);

        protected override void OnEnable() => Hear("enable");

        protected override void OnStart() => Hear("start");

        protected override void OnUpdate() => Hear("update", Updated);

        protected override void OnDisable() => Hear("disable");

        protected override void OnDestroy() => Hear("destroy");

        protected override void OnPause(bool paused) => Hear(paused ? "pause" : "resume");

        private void Hear(string hook, Action<Probe>? then = null)
        {
            // Recorded before the callback runs, so that a hook which throws or destroys its own
            // node is still heard.
            heard.Add($"{name}.{hook}");
            then?.Invoke(this);
        }
    }
}
