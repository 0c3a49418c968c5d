namespace Harborline.Desktop;

/// <summary>Turns the time that really passes into exactly sixty updates a second, whatever the display does.</summary>
public sealed class FramePacer
{
    private const double LongestFrameSeconds = 5;

    private readonly TimeProvider time;
    private long lastTimestamp;
    private DateTimeOffset lastDate;
    private double updatesOwed;

    public FramePacer(TimeProvider time)
    {
        this.time = time;
        Restart();
    }

    /// <summary>Too much time has passed to catch up. The date counts too: the steady clock stops while a machine sleeps.</summary>
    public bool HasStalled => Math.Max(Elapsed, (time.GetUtcNow() - lastDate).TotalSeconds) > LongestFrameSeconds;

    public TimeSpan UntilNextUpdate => TimeSpan.FromSeconds(Math.Max(0, (1 - updatesOwed) / Clock.UpdatesPerSecond - Elapsed));

    private double Elapsed => time.GetElapsedTime(lastTimestamp).TotalSeconds;

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => (lastTimestamp, lastDate, updatesOwed) = (time.GetTimestamp(), time.GetUtcNow(), 0);

    /// <summary>The number of updates that have fallen due since the last call.</summary>
    public int TakeDueUpdates()
    {
        var now = time.GetTimestamp();
        updatesOwed += time.GetElapsedTime(lastTimestamp, now).TotalSeconds * Clock.UpdatesPerSecond;
        (lastTimestamp, lastDate) = (now, time.GetUtcNow());

        var due = (int)updatesOwed;
        updatesOwed -= due;
        return due;
    }
}
