namespace Harborline.Game.Platform;

/// <summary>
/// What a server's 429 makes this game wait. Every part that hears one, the HTTP layer's turns, the start's steps, the outbox
/// and the cloud save, takes its wait from here.
/// </summary>
public static class ServerWait
{
    /// <summary>The wait where the server named none that lies ahead.</summary>
    public static readonly TimeSpan Default = TimeSpan.FromSeconds(5);

    /// <summary>The longest that the game sits out a refusal before it tries again, and before the player is given the choice.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The wait before the next try: the server's own, at most <see cref="Bound"/>; <see cref="Default"/> where it named none,
    /// or one that is not ahead (see <see cref="HttpReply.RetryAfter"/>).
    /// </summary>
    public static TimeSpan Of(TimeSpan? asked) => asked is { } wait && wait > TimeSpan.Zero ? (wait < Bound ? wait : Bound) : Default;

    /// <summary>
    /// The whole wait that the server asked for, for a call that its caller keeps for later rather than trying again, such as a
    /// cloud save beyond the day's share.
    /// </summary>
    public static TimeSpan Kept(TimeSpan? asked) => asked is { } wait && wait > TimeSpan.Zero ? wait : Default;

    /// <summary>Whether the server asked for more than <see cref="Bound"/>, or named a wait that cannot be taken at its word.</summary>
    public static bool IsBeyondBound(TimeSpan? asked) => asked is { } wait && (wait <= TimeSpan.Zero || wait > Bound);
}

/// <summary>
/// A spell of refusals that holds requests back: how long until the next try, and how long it has held them. Asked at every frame
/// of the start, so it is a value.
/// </summary>
public readonly record struct ServerHold(TimeSpan Left, TimeSpan HeldFor, bool IsBeyondBound)
{
    /// <summary>Whole seconds until the next try, as the player is told them.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, Left.TotalSeconds));

    /// <summary>Whether this is a wait that a player should not have to sit out without a choice.</summary>
    public bool OffersChoice => IsBeyondBound || HeldFor > ServerWait.Bound;
}
