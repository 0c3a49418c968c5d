namespace Harborline.Playtest.Playing.Pace;

/// <summary>How long one season took.</summary>
public sealed class SeasonPace(int number)
{
    public int Number => number;

    /// <summary>With the game on screen, visits to events included.</summary>
    public TimeSpan Played { get; set; }

    public TimeSpan Calendar { get; set; }

    /// <summary>The longest stretch of play in the season's own harbour in which the bot found nothing to buy or collect.</summary>
    public TimeSpan LongestWait { get; set; }
}
