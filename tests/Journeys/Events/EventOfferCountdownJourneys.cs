/*
 * Boots into an event where an offer greets the player, and checks that its countdown runs both in
 * the popup and on the store card.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class EventOfferCountdownJourneys
{
    [Fact]
    public void The_offer_that_greets_the_player_counts_down_in_its_popup_and_on_its_card()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            Bargains.CalmTheSea(state);
        });
        game.WaitFor("PopupEventOffer > Buy");
        var inPopup = PopupEventOffer.Instance.View.OfferTimeLeftLabel;
        AssertMoves(game, inPopup);

        game.Tap("Close");
        game.VisitStore(PopupStoreTabs.Crates);
        game.Tap("Offers Tab");
        AssertMoves(game, game.Find("Offer Card").Require<EventOfferUI>().TimerLabel);
    }

    private static void AssertMoves(GameDriver game, UILabel countdown)
    {
        // Two seconds are enough for a label counting in seconds to change; a frozen one keeps its
        // text.
        var before = countdown.Text;
        game.Wait(2);
        Assert.NotEqual(before, countdown.Text);
    }
}
