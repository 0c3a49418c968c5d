namespace Harborline.Playtest.Playing.Habits;

/// <summary>Reads a cut-scene, line by line.</summary>
public sealed class WatchStory(Bot bot) : Habit(bot)
{
    private const double ReadingSeconds = 1;

    public override bool React() => Game.WatchStory(_ => Game.Wait(ReadingSeconds));
}
