namespace Harborline.Playtest.Playing.Habits;

/// <summary>Reads what the guide says, and taps where the tutorial's hand points.</summary>
public sealed class FollowHints(Bot bot) : Habit(bot)
{
    private const double ReadingSeconds = 2;
    private const double SecondsBetweenTaps = 0.6;

    /// <summary>A hint that outlasts so many taps waits for something else, so the other habits get a turn between them.</summary>
    private const int TapsBeforeDoubt = 4;

    private string? lastRead;
    private int taps;
    private TimeSpan tappedAt;

    public override bool React()
    {
        if (Hints.Key is { } key && key != lastRead)
        {
            (lastRead, taps) = (key, 0);
            Bot.Read(key);
            Game.Wait(ReadingSeconds);
            return true;
        }

        if ((taps >= TapsBeforeDoubt && Game.TimePlayed - tappedAt < TimeSpan.FromSeconds(ReadingSeconds)) || !Hints.Follow(Game))
            return false;

        (taps, tappedAt) = (taps + 1, Game.TimePlayed);
        Game.Wait(SecondsBetweenTaps);
        return true;
    }
}
