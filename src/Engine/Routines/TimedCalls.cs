/*
 * Keeps calls with the clock time at which each is due, and Step runs those whose time has come.
 * Cancel and Step only mark calls as over; the list is swept after the loop, so an action may add
 * or cancel calls while Step runs.
 */
namespace Harborline.Engine.Routines;

/// <summary>Delayed and repeating calls. Unlike routines they go on while their owner is inactive.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new Call(owner, action, interval) { Due = Clock.Time + delay });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public static void Step()
    {
        // The count is taken first, so calls added by an action wait for the next step.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || !Clock.HasReached(call.Due))
                continue;
            // Set before the action runs, or it would undo a repeating call's cancelling of
            // itself.
            call.IsOver = call.Interval is null;
            // Counts from the due time, so lateness does not add up: due at 2, run at 2.1,
            // interval 0.5, next due at 2.5.
            call.Due += call.Interval ?? 0;
            Log.Guard(call.Action, "A timed call");
        }

        Calls.RemoveAll(call => call.IsOver);
    }

    public static void Reset() => Calls.Clear();

    private sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
