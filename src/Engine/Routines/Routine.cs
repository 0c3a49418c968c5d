/*
 * Runs a stack of step iterators as one piece of work. RoutineRunner calls Resume, which tests the
 * current wait and lets Advance move the top iterator until it yields a wait that is not over.
 * Stop ends the work at any depth and makes the owner forget it.
 */
namespace Harborline.Engine.Routines;

/// <summary>The handle of work that waits across frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly List<IEnumerator<Wait>> callStack;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) => (this.owner, callStack, Name) = (owner, [steps], name);

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal bool HasWaitedAFrame => waitingSinceFrame < Clock.Frame;

    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    /// <summary>Goes on, if the wait is over, up to the next wait that is not.</summary>
    internal void Resume()
    {
        try
        {
            if (IsRunning && IsWaitOver())
                Advance();
        }
        catch (Exception error)
        {
            // An error in nested steps ends the whole stack; the steps that yielded them cannot
            // catch it.
            Stop();
            Log.Error($"{owner}: a routine failed", error);
        }
    }

    /// <summary>
    /// NextFrame and EndOfFrame leave Due at 0, so their delay comes from the runner's checks, not
    /// from here.
    /// </summary>
    private bool IsWaitOver() => wait.Subject is Func<bool> condition ? condition() : Clock.HasReached(wait.Due);

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = callStack[^1];
            if (!steps.MoveNext())
            {
                callStack.RemoveAt(callStack.Count - 1);
                if (callStack.Count == 0)
                    Stop();
                // Finished nested steps hand back to the ones below within the same frame.
                continue;
            }

            wait = steps.Current.StartingAt(Clock.Time);
            waitingSinceFrame = Clock.Frame;
            if (wait.Subject is IEnumerator<Wait> nested)
                callStack.Add(nested);
            else if (wait.Kind != WaitKind.Condition || !IsRunning || !IsWaitOver())
                return;
        }
    }
}
