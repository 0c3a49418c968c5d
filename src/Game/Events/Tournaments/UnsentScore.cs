namespace Harborline.Game.Events.Tournaments;

/// <summary>
/// Cash earned in one event that its leaderboard has not counted yet, saved with the game: the points not yet sent, and the
/// points of the one score call that is on its way.
/// </summary>
public sealed class UnsentScore
{
    /// <summary>The event whose points these are.</summary>
    [JsonKey("e")] public string? Owner { get; set; }

    [JsonKey("p")] public double Points { get; set; }

    /// <summary>Sent and not yet answered. They go again, under the same request id, until the server answers.</summary>
    [JsonKey("s")] public double Sending { get; set; }

    /// <summary>The first cash of another event drops what is left of the last one's.</summary>
    public void Earn(string eventId, double amount)
    {
        if (Owner != eventId)
            (Owner, Points, Sending) = (eventId, 0, 0);
        Points += amount;
    }

    /// <summary>What goes out to that event's leaderboard now: the call still under way, or else all that is owed.</summary>
    public double StartSending(string eventId)
    {
        if (Owner != eventId)
            return 0;

        if (Sending == 0)
            (Sending, Points) = (Points, 0);
        return Sending;
    }

    /// <summary>The call was answered. Points that were not counted go with the next one.</summary>
    public void Answered(bool wasCounted)
    {
        if (!wasCounted)
            Points += Sending;
        Sending = 0;
    }

    public void Forget() => (Owner, Points, Sending) = (null, 0, 0);
}
