using System.Collections.Concurrent;

namespace Harborline.Game.Core.Timing;

/// <summary>Hosts routines for code that has no component of its own, and runs single actions later. A restart ends them all.</summary>
public sealed class CoroutineManager : BaseGameManager<CoroutineManager>
{
    private const int MaxActionsPerStep = 10;

    /// <summary>Static, since other threads must not search the scenes for the manager.</summary>
    private static readonly ConcurrentQueue<Action> MainThreadActions = new();

    private readonly ConcurrentQueue<Action> fixedUpdateActions = new();

    public static Routine Spawn(IEnumerator<Wait> routine, Component? owner = null) => (owner ?? Instance).StartRoutine(routine);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAll() => Instance.StopAllRoutines();

    /// <summary>Runs <paramref name="method"/> when this frame has been drawn.</summary>
    public static void DoNextFrame(Action method) => Spawn(After(Wait.EndOfFrame, method));

    /// <summary>Runs <paramref name="method"/> after a delay, unless its owner is destroyed or deactivated first.</summary>
    public static void DoLater(Action method, float delay, Component? owner = null) => Spawn(After(Wait.Seconds(delay), method), owner);

    /// <summary>The one call here that any thread may make.</summary>
    public static void ExecuteOnMainThread(Action method) => MainThreadActions.Enqueue(method);

    public static void DoNextFixedUpdate(Action method) => Instance.fixedUpdateActions.Enqueue(method);

    protected override void OnUpdate() => Drain(MainThreadActions);

    protected override void OnFixedUpdate() => Drain(fixedUpdateActions);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MainThreadActions.Clear();
    }

    private static IEnumerator<Wait> After(Wait wait, Action method)
    {
        yield return wait;
        method();
    }

    private static void Drain(ConcurrentQueue<Action> actions)
    {
        for (var count = 0; count < MaxActionsPerStep && actions.TryDequeue(out var action); count++)
            action();
    }
}
