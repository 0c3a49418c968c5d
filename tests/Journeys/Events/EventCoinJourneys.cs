/*
 * Boots an event in the week of each theme and looks at the sprites in its offer and on its hire
 * card: the theme's own coin must be there and none of the mainland's. The offer opens by itself
 * and has to be closed before the Hire button can be reached.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class EventCoinJourneys
{
    private static readonly string[] MainlandCoins = ["Icon-Cash", "Icon-Profit", "Event-Cash-Offer-1", "Event-Cash-Offer-2"];

    // An event earns its own coins, so its offer of income and its hire card must not show the mainland's anchor coins.
    [Theory]
    [InlineData("egypt")]
    [InlineData("pirate")]
    [InlineData("candy")]
    public void The_events_offers_and_hire_cards_show_its_own_coins(string theme)
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 2);
            Bargains.CalmTheSea(state);
            // With its captain no longer hired, the first line offers the Hire button. The cached
            // income is then cleared, as it may still count that captain.
            state.CurrentLocationState.AssignedGenerators[0].SeasonCaptain?.WasHired = false;
            GameStateQuery.Instance.ClearPPSCache();
        }, new DriverOptions().InWeekOf(theme));
        game.WaitFor("PopupEventOffer > Buy");
        Assert.Contains(Pictures("PopupEventOffer"), name => name.StartsWith($"Event-Cash-Offer-{theme}", StringComparison.Ordinal));
        // Names are compared whole, so a themed name that merely begins like a mainland one does
        // not count as a match.
        Assert.DoesNotContain(Pictures("PopupEventOffer"), MainlandCoins.Contains);
        game.Tap("Close");

        game.Tap("Line#1 > Hire");
        Assert.Contains($"Icon-Profit-{theme}", Pictures("PopupCaptainAutomate"));
        Assert.DoesNotContain(Pictures("PopupCaptainAutomate"), MainlandCoins.Contains);

        // Pictures that are switched off are left out, since the player does not see them.
        List<string> Pictures(string popup) =>
            [.. game.Find(popup).GetAllBelow<Image>().Where(image => image.Enabled).Select(image => image.Sprite?.Name ?? "")];
    }
}
