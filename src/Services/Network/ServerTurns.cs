namespace Harborline.Services.Network;

/// <summary>
/// Keeps one game's requests within what a busy server takes. Once a server has answered 429, nothing more goes to it before the
/// wait that it asked for (at most <see cref="ServerWait.Bound"/>), and the refused request goes again after it; and where the server limits its callers, requests leave
/// it at a steady pace, so that a burst, such as every waiting call at a restart, never runs into the limit by itself.
/// </summary>
public sealed class ServerTurns(TimeProvider time, bool isPaced)
{
    /// <summary>The pace of requests to one server: well inside the 50 a second that a served server allows an address.</summary>
    public const int CallsASecond = 20;

    /// <summary>How many may leave at once after a quiet spell; as many as a start asks for in its first moments.</summary>
    public const int Burst = 20;

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(1.0 / CallsASecond);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Line> lines = [];

    /// <summary>Whether some server has asked this game to wait, and that wait has not passed.</summary>
    public bool IsHeldBack => Hold != null;

    /// <summary>The longest hold of a server that has asked this game to wait, while that wait has not passed.</summary>
    public ServerHold? Hold
    {
        get
        {
            // Asked at every frame of the start, so it walks the lines without a query.
            var now = time.GetUtcNow();
            Line? holding = null;
            lock (gate)
            {
                foreach (var line in lines.Values)
                {
                    if (line.ClosedUntil > now && (holding == null || line.ClosedUntil > holding.ClosedUntil))
                        holding = line;
                }

                return holding == null
                    ? null
                    : new ServerHold(holding.ClosedUntil - now, now - (holding.HeldSince ?? now), holding.IsBeyondBound);
            }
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
    /// For a reply of 429: holds the server's line back for the wait that <see cref="ServerWait"/> makes of it, and gives that
    /// wait, after which the request goes again by itself. Null for any other reply, and for a wait asked beyond
    /// <see cref="ServerWait.Bound"/>, which is the caller's to keep or to try again after the bound.
    /// </summary>
    public TimeSpan? Refused(Uri address, HttpReply reply)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            var line = LineOf(address);
            if (!reply.IsTooMany)
            {
                // Any answer of the server's own ends the spell of refusals.
                if (!reply.IsNetworkError)
                    (line.HeldSince, line.IsBeyondBound) = (null, false);
                return null;
            }

            // A long refusal is of what the request asked for, such as another cloud save today, and not of the game's other calls.
            if (reply.RetryAfter > ServerWait.Bound)
                return null;

            var wait = ServerWait.Of(reply.RetryAfter);
            line.HeldSince ??= now;
            line.IsBeyondBound |= ServerWait.IsBeyondBound(reply.RetryAfter);
            if (now + wait > line.ClosedUntil)
                line.ClosedUntil = now + wait;
            return wait;
        }
    }

    /// <summary>Opens every line at once, as when the player asks to try again now.</summary>
    public void TryNow()
    {
        lock (gate)
        {
            foreach (var line in lines.Values)
                (line.ClosedUntil, line.HeldSince, line.IsBeyondBound) = (DateTimeOffset.MinValue, null, false);
        }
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

        /// <summary>When the first of the refusals that hold the line came, or null while the server lets its calls in.</summary>
        public DateTimeOffset? HeldSince { get; set; }

        /// <summary>Whether a refusal of the spell named a wait that cannot be taken at its word.</summary>
        public bool IsBeyondBound { get; set; }
    }
}
