/*
 * Lets a bot play through the first seasons, then checks its recorded pace and that no tutorial
 * flag is left unset. The second test hooks into the bot's Reading event to disturb the game in
 * the middle of tutorials, and the same bot must then still reach season 4.
 */
using Harborline.Playtest.Playing;

namespace Harborline.Journeys.Tests.WholeGame;

/// <summary>The shipped game, played from a new install by pointer alone.</summary>
public sealed class BotJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(options: new DriverOptions { PlaysStory = true });

    public enum Upset
    {
        OtherPopupThenAllClosed,
        Restart,
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstSeasonsKeepTheirPaceAndBringEveryTutorialOnce()
    {
        var bot = new Bot(game);
        bot.PlayToSeason(4);

        Assert.InRange(bot.Pace.Seasons[0].Played.TotalMinutes, 10, 20);
        Assert.InRange(bot.Pace.Seasons[1].Played.TotalMinutes, 10, 60);
        Assert.All(bot.Pace.Seasons.Take(2), season => Assert.InRange(season.LongestWait.TotalMinutes, 0, 2));
        Assert.Empty(TutorialFlags.Unset(game.State));

        // Finished tutorials must not come back after a restart, even once every popup has been
        // hidden.
        game.Restart();
        game.Wait(5);
        PopupController.Instance.HideAll();
        game.Wait(5);
        Assert.Null(Hints.Key);
    }

    [Theory]
    [InlineData(Upset.OtherPopupThenAllClosed)]
    [InlineData(Upset.Restart)]
    public void EveryLaterTutorialGetsOverAnUpsetAtEachOfItsSteps(Upset upset)
    {
        var bot = new Bot(game);
        bot.PlayToSeason(2);
        HashSet<string> upsetAt = [];
        // Attached only after season 2 is reached, so earlier tutorials run undisturbed.
        bot.Reading += key =>
        {
            // Each key is upset once. A step read again after the upset must pass, or the restarts
            // would never end.
            if (!upsetAt.Add(key))
                return;
            if (upset == Upset.Restart)
            {
                game.Restart();
                return;
            }

            game.Press(Key.Escape);
            game.Tap("quit-stay");
            PopupController.Instance.HideAll();
        };

        bot.PlayToSeason(4);

        Assert.Empty(TutorialFlags.Unset(game.State));
    }
}
