/*
 * Ends a live event while the player is away, either with the game closed or in the background,
 * and checks that the event's end popup appears without the idle income popup, whose choices could
 * multiply the earnings.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class WelcomeBackAbroadJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_an_event_earned_before_it_ended_cannot_be_multiplied_into_the_mainland_s_cash(bool wasClosed)
    {
        // A mainland that earns nothing has no welcome of its own to put in the place of the event's.
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 3, lines: 0);
            LiveEvents.StartInEvent(state, lines: 2);
            LiveEvents.PutOffOfferPrompt(state);
        });
        // With 300 seconds left, the absence lasts 400.
        var pastTheEnd = TimeSpan.FromSeconds(game.Event.TimeRemaining + 100);
        if (wasClosed)
            game.Restart(pastTheEnd);
        else
            game.Away(pastTheEnd);

        game.WaitUntil(() => !EventManager.Instance.IsCurrentLocationEvent);
        game.WaitUntil(() => PopupEventEnd.Instance.IsVisible, 6);
        // Gives a late welcome popup time to appear before its absence is checked.
        game.Wait(1);

        Assert.False(PopupIdleIncome.Instance.IsVisible);
        Assert.True(PopupEventEnd.Instance.IsTopMostVisiblePopup, $"{PopupController.Instance.TopMostPopup} is on top.");
        Assert.NotEmpty(game.Event.AllClearedGoals);
    }
}
