namespace Harborline.Engine.Nodes;

// Work that a component spreads over frames.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps up to their first wait before it returns. The routine dies, without running further code, when the
    /// node is deactivated or destroyed; on an inactive node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (IsDestroyed || node is not { IsActiveInHierarchy: true })
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    /// <summary>Stops the routines that were started under that name.</summary>
    public void StopRoutine(string name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines?[i] is { } routine && routine.Name == name)
                routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls the action once after a delay in seconds, also while the node is inactive.</summary>
    public void Invoke(Action action, float delay) => TimedCalls.Add(this, action, delay, interval: null);

    /// <summary>Calls the action after a delay and then at every interval, until cancelled or the component is destroyed.</summary>
    public void InvokeRepeating(Action action, float delay, float interval) => TimedCalls.Add(this, action, delay, interval);

    /// <summary>Cancels the timed calls of that method, or all of them.</summary>
    public void CancelInvoke(Action? action = null) => TimedCalls.Cancel(this, action);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
