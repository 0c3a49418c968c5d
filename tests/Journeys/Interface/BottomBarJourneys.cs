/*
 * Checks that the boost and bait buttons wear a padlock and explain themselves when tapped while
 * the store button has none. The lock follows the game's state as it runs.
 */
namespace Harborline.Journeys.Tests.Interface;

public sealed class BottomBarJourneys
{
    [Fact]
    public void Boost_and_bait_look_locked_and_say_why_until_they_open()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            state.HasCompletedMaritimeTVTutorial = false;
        });
        game.Wait(1);
        PopupController.Instance.HideAll();
        Assert.True(game.Sees("hud-boost > Padlock"));
        Assert.True(game.Sees("bait > Padlock"));
        Assert.False(game.Sees("Store > Padlock"));

        game.Tap("bait");
        game.WaitFor("Complete goals to unlock.");
        game.Tap("hud-boost");
        game.WaitFor("Not yet! Complete more goals to unlock Maritime TV.");

        // Setting the flag in the running game must free the boost within one frame and leave the
        // bait locked.
        game.State.HasCompletedMaritimeTVTutorial = true;
        game.Step();
        Assert.False(game.Sees("hud-boost > Padlock"));
        Assert.True(game.Sees("bait > Padlock"));
    }
}
