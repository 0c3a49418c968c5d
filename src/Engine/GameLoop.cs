using System.Collections.Concurrent;
using SkiaSharp;

namespace Harborline.Engine;

/// <summary>What a game hands to the engine.</summary>
public sealed record GameSetup
{
    /// <summary>The first one is loaded by the first update.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The source of real time; without one, real time is game time.</summary>
    public TimeProvider? Time { get; init; }

    public int? Seed { get; init; }
}

/// <summary>
/// The engine as its host sees it. A window or a driver calls <see cref="Update"/> sixty times for each second of play and
/// <see cref="Draw"/> whenever it wants a picture.
/// </summary>
public static class GameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static bool isMinimised;
    private static bool hasQuit;

    /// <summary>True while the window is minimised or an overlay covers the game.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to close.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static ModalOverlay? Overlay { get; private set; }

    public static void Start(GameSetup setup)
    {
        // Without this Skia keeps to its slowest routines, whatever the processor can do.
        SKGraphics.Init();
        Stop();
        Clock.Reset(setup.Time);
        Rng.Seed(setup.Seed ?? Random.Shared.Next());
        Scenes.Define(setup.Scenes);
        if (setup.Scenes.Count > 0)
            Scenes.Load(0);
    }

    /// <summary>Destroys everything, without a pause or a quit report, and forgets all state.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Scheduler.Reset();
        RoutineRunner.Reset();
        TimedCalls.Reset();
        Tween.Reset();
        Layout.Reset();
        InputQueue.Reset();
        RasterCache.Clear();
        PictureCache.Clear();
        Posted.Clear();
        (isMinimised, hasQuit, IsPaused, IsQuitRequested, Overlay) = (false, false, false, false, null);
    }

    /// <summary>Queues an action, from any thread, for the start of the game's next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Update()
    {
        if (isMinimised || hasQuit)
            return;
        if (Overlay is { } overlay)
        {
            UpdateOverlay(overlay);
            return;
        }

        Clock.BeginFrame();
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action, "A posted call");

        // A posted call may have opened an overlay, and no frame follows a pause report.
        if (Overlay is not null)
            return;

        InputQueue.Dispatch();
        Scenes.RunPendingLoad();
        Scheduler.RunStarts();
        while (Clock.TryBeginFixedStep())
            Scheduler.RunPhase(Hook.FixedUpdate);
        Scheduler.RunPhase(Hook.Update);
        RoutineRunner.Step();
        TimedCalls.Step();
        Tween.Step();
        Scheduler.RunPhase(Hook.Animate);
        Canvas.FollowCameras();
        Scheduler.RunPhase(Hook.LateUpdate);
        Scheduler.RunStarts();
        Settle();
        RoutineRunner.EndFrame();
        Scheduler.RunDestroys();
        Sound.Step();
    }

    /// <summary>Draws the view into a rectangle of pixels that has the screen's proportions.</summary>
    public static void Draw(SKCanvas canvas, SKRect pixels)
    {
        Settle();
        SceneDrawer.Draw(canvas, pixels);
    }

    /// <summary>The window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        isMinimised = paused;
        ReportPause();
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component, once, that the game is closing.</summary>
    public static void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Scheduler.Broadcast(Hook.Quit);
    }

    /// <summary>Brings layouts and screen canvases up to date.</summary>
    internal static void Settle()
    {
        Canvas.FollowCameras();
        Layout.RunPending();
    }

    internal static void OpenOverlay(ModalOverlay overlay)
    {
        if (Overlay is not null)
            throw new InvalidOperationException($"{Overlay} is still open.");
        Overlay = overlay;
        Scenes.Keep(Scenes.Add(Canvas.OnScreen(int.MaxValue, SortingLayer.Front).With(new TouchArea()).Add(overlay.Fill())).Node);
        ReportPause();
    }

    internal static void CloseOverlay(ModalOverlay overlay)
    {
        if (Overlay != overlay)
            return;
        Overlay = null;
        overlay.Node.Parent?.DestroyNow();
        ReportPause();
    }

    private static void UpdateOverlay(ModalOverlay overlay)
    {
        InputQueue.Dispatch();
        if (overlay.IsAlive)
            Log.Guard(() => overlay.Advance(Clock.DeltaTime), "An overlay");
        Settle();
    }

    private static void ReportPause()
    {
        bool paused = isMinimised || Overlay is not null;
        if (paused == IsPaused || hasQuit)
            return;
        IsPaused = paused;
        if (paused)
            UiInput.Cancel();
        Scheduler.Broadcast(Hook.Pause, paused);
    }
}
