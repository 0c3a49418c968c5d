namespace Harborline.Engine.Routines;

/// <summary>
/// Time as the game sees it, in seconds. Every update is exactly one sixtieth of a second and time is never scaled, so
/// one frame time serves as the scaled, the unscaled and the smoothed one.
/// </summary>
public static class Clock
{
    public const int UpdatesPerSecond = 60;
    public const float FixedStep = 0.02f;

    private const int FixedStepsPerSecond = 50;
    private const float FrameTime = 1f / UpdatesPerSecond;

    // Durations arrive as floats, and their rounding must not cost a frame.
    private const double Tolerance = 1e-5;

    private static TimeProvider? wallClock;
    private static long startTimestamp;
    private static long fixedSteps;

    /// <summary>The number of updates so far.</summary>
    public static long Frame { get; private set; }

    /// <summary>The length of this update, or of the fixed step inside one.</summary>
    public static float DeltaTime { get; private set; } = FrameTime;

    /// <summary>Time since the start, not counting pauses.</summary>
    public static double Time => (double)Frame / UpdatesPerSecond;

    /// <summary>Time since the start, pauses included.</summary>
    public static double RealTime => wallClock?.GetElapsedTime(startTimestamp).TotalSeconds ?? Time;

    /// <summary>The machine's own date and time.</summary>
    public static DateTimeOffset UtcNow => wallClock?.GetUtcNow() ?? DateTimeOffset.UnixEpoch.AddSeconds(Time);

    /// <summary>The most pictures a second that the window draws. Updates stay at <see cref="UpdatesPerSecond"/>.</summary>
    public static int TargetFrameRate { get; set; } = UpdatesPerSecond;

    internal static bool HasReached(double time) => Time + Tolerance >= time;

    internal static void BeginFrame() => Frame++;

    /// <summary>Enters the next fixed step if one is due; otherwise returns to frame time.</summary>
    internal static bool TryBeginFixedStep()
    {
        bool isDue = fixedSteps < Frame * FixedStepsPerSecond / UpdatesPerSecond;
        if (isDue)
            fixedSteps++;
        DeltaTime = isDue ? FixedStep : FrameTime;
        return isDue;
    }

    internal static void Reset(TimeProvider? time)
    {
        (wallClock, startTimestamp) = (time, time?.GetTimestamp() ?? 0);
        (Frame, fixedSteps, DeltaTime, TargetFrameRate) = (0, 0, FrameTime, UpdatesPerSecond);
    }
}
