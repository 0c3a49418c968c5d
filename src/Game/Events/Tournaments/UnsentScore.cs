namespace Harborline.Game.Events.Tournaments;

/// <summary>Cash earned in one event that its leaderboard has not been told of. It is not saved.</summary>
public sealed class UnsentScore
{
    private string? owner;
    private double points;

    /// <summary>The first cash of another event drops what is left of the last one's.</summary>
    public void Earn(string eventId, double amount) => (owner, points) = (eventId, (owner == eventId ? points : 0) + amount);

    /// <summary>Hands over all that is owed to that event.</summary>
    public double Take(string eventId)
    {
        if (owner != eventId)
            return 0;

        (var taken, points) = (points, 0);
        return taken;
    }

    /// <summary>Takes back what could not be delivered, unless another event has started earning since.</summary>
    public void PutBack(string eventId, double amount)
    {
        if (owner == eventId)
            points += amount;
    }
}
