namespace Harborline.Engine.Routines;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame's updates and layout, whether or not it is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Due { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds. Zero still means a later frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Time, seconds);

    /// <summary>Tested at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine. If they never wait, no frame passes.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a running routine has finished or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    internal Wait StartingAt(double now) => Kind == WaitKind.Time ? new Wait(Kind, now + Due) : this;
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Time,
    Condition,
    Nested,
}
