namespace Harborline.Engine.Routines;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Waiting = [];

    public static void Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning)
            Waiting.Add(routine);
    }

    public static void Step()
    {
        for (int i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i] is { AwaitsEndOfFrame: false, HasWaitedAFrame: true } routine)
                routine.Resume();
        }
    }

    public static void EndFrame()
    {
        // Routines that start here wait for the next frame's end, so one that starts itself again cannot hang the frame.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].AwaitsEndOfFrame)
                Waiting[i].Resume();
        }

        Waiting.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => Waiting.Clear();
}
