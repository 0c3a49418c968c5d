namespace Harborline.Services.Network;

/// <summary>
/// Keeps one game's requests within what a busy server takes. Once a server has answered 429, nothing more goes to it before the
/// wait that it asked for, and the refused request goes again after it; and where the server limits its callers, requests leave
/// it at a steady pace, so that a burst, such as every waiting call at a restart, never runs into the limit by itself.
/// </summary>
public sealed class ServerTurns(TimeProvider time, bool isPaced)
{
    /// <summary>The pace of requests to one server: well inside the 50 a second that a served server allows an address.</summary>
    public const int CallsASecond = 20;

    /// <summary>How many may leave at once after a quiet spell; as many as a start asks for in its first moments.</summary>
    public const int Burst = 20;

    /// <summary>
    /// The longest refusal that a request waits out by itself. A longer one, such as the day's share of cloud saves, is handed to
    /// the caller, who knows whether the request is worth keeping that long.
    /// </summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(1.0 / CallsASecond);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Line> lines = [];

    /// <summary>Whether some server has asked this game to wait, and that wait has not passed.</summary>
    public bool IsHeldBack
    {
        get
        {
            // Asked at every frame of the start, so it walks the lines without a query.
            var now = time.GetUtcNow();
            lock (gate)
            {
                foreach (var line in lines.Values)
                {
                    if (line.ClosedUntil > now)
                        return true;
                }
            }

            return false;
        }
    }

    /// <summary>The moment at which a request to <paramref name="address"/> may leave, which is then taken for it.</summary>
    public DateTimeOffset Take(Uri address)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            var line = LineOf(address);
            var at = line.ClosedUntil > now ? line.ClosedUntil : now;
            if (isPaced)
            {
                // Each request moves the line's theoretical time on by one spacing; up to a burst of them may leave together.
                var ahead = line.Paced - at - (Spacing * (Burst - 1));
                if (ahead > TimeSpan.Zero)
                    at += ahead;
                line.Paced = (line.Paced > at ? line.Paced : at) + Spacing;
            }

            return at;
        }
    }

    /// <summary>
    /// For a reply of 429: holds the server's line back for the wait that it named, or a fair one where it named none, and gives
    /// that wait, after which the request goes again by itself. Null for any other reply, and for a wait beyond
    /// <see cref="LongestWait"/>, which is the caller's to keep.
    /// </summary>
    public TimeSpan? Refused(Uri address, HttpReply reply)
    {
        if (!reply.IsTooMany)
            return null;

        // A long refusal is of what the request asked for, such as another cloud save today, and not of the game's other calls.
        var wait = reply.RetryAfter is { } asked && asked > TimeSpan.Zero ? asked : HttpReply.DefaultRetryAfter;
        if (wait > LongestWait)
            return null;

        lock (gate)
        {
            var line = LineOf(address);
            var until = time.GetUtcNow() + wait;
            if (until > line.ClosedUntil)
                line.ClosedUntil = until;
        }

        return wait;
    }

    private Line LineOf(Uri address)
    {
        var key = address.GetLeftPart(UriPartial.Authority);
        if (!lines.TryGetValue(key, out var line))
            lines[key] = line = new Line();
        return line;
    }

    private sealed class Line
    {
        public DateTimeOffset ClosedUntil { get; set; }
        public DateTimeOffset Paced { get; set; }
    }
}
