using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Gallery;

/// <summary>Every hint of the second and third seasons, as the bot meets it, and the fourth season's one lesson.</summary>
sealed class LaterTutorialsPage : IGalleryPage
{
    private const double ReadingSeconds = 2.6;

    public void Shoot(Studio studio)
    {
        HashSet<string> taken = [];
        var bot = new Bot(studio.Boot());
        bot.PlayToSeason(2);
        bot.Reading += key =>
        {
            if (taken.Add(key))
                studio.Shot($"later-{key}", ReadingSeconds);
        };
        bot.PlayUntil(() => TutorialFlags.Unset(bot.Game.State).Count == 0 || bot.Game.State.SeasonNumber > 3);

        var lesson = Lesson.Named("global");
        var game = studio.Boot(lesson.Prepare);
        for (var step = 1; step <= lesson.Steps; step++)
        {
            lesson.FollowTo(game, step);
            studio.Shot($"later-{lesson.KeyOf(step)}", ReadingSeconds);
        }
    }
}
