/*
 * Checks which trades are on offer and what time skips, captain cards and pearls cost in gems. The
 * constructor registers one main file with trades, price bands and default prices, and a balance
 * file for event a. Each test boots at a chosen highest season, travels where needed, and then
 * reads the answer through Lookups.
 */
namespace Harborline.Game.Tests.Config.Lookup;

public sealed class TradeAndPriceTests : ConfigTest
{
    public TradeAndPriceTests()
    {
        BuiltIn(MainResource, MainFile($$"""
            'events':[{{Event("a", Now, more: "'gtp':4")}}],
            'boats':[{'key':'skiff','l':'1','cid':'ann'}], 'captains':[{'id':'ann','cty':'1'}],
            'trades':[{'k':'plain','mi':'2','ma':'4','sw':1},{'k':'open-ended','mi':'1','ma':'','sw':1},
                      {'k':'urgent','mi':'1','ma':'2','pt':true,'rbu':'skiff'}],
            'timeSkipCosts':[{'k':'minute','miS':0,'maS':60},{'k':'hour','miS':60,'maS':3600},{'k':'day','miS':7200,'maS':86400}]
            """, "'gemCostPerLazyTokin':10,'rareCardGemCost':3,'epicCardGemCost':9"));
        BuiltIn("Event-Balance/event-bal-a", "{'trades':[{'k':'exotic'}]}");
    }

    /// <summary>
    /// A trade's 'mi' and 'ma' are held against the highest season reached, not the place visited:
    /// at highest season 2, plain (2 to 4) is offered even in season 1. Both ends count, and at 5
    /// nothing is left. An empty 'ma' does not mean no limit, as open-ended is never expected. In
    /// the event its own trades replace the season's.
    /// </summary>
    [Theory]
    [InlineData(1, "1", "urgent")]
    [InlineData(2, "1", "plain urgent")]
    [InlineData(5, "3", "")]
    [InlineData(5, "event-a", "exotic")]
    public void Trades_follow_the_highest_season_or_the_event(int highestSeason, string location, string expected)
    {
        Boot(highestSeason);
        TravelTo(location);
        Assert.Equal(expected, string.Join(' ', Lookups.FindTradeSettingsForCurrentLocation().Select(trade => trade.Key)));
    }

    /// <summary>
    /// The look-up also writes: when it falls back on an ordinary trade, it sets the count to 0,
    /// and when it returns the priority trade, it leaves the 3 alone.
    /// </summary>
    [Theory]
    [InlineData("2", "urgent", 3)]
    [InlineData("1", "plain", 0)]
    public void A_priority_trade_serves_its_own_season_and_otherwise_the_count_starts_over(string location, string trade, int count)
    {
        Boot(highestSeason: 2);
        TravelTo(location);
        State.FindOrCreateBoatState("skiff");
        // The count belongs to the current location's state, so it is set after the travel.
        State.CurrentLocationState.NumberOfTradesSinceLastPriorityTrade = 3;

        Assert.Equal(trade, Lookups.GetPriorityTradeSetting()?.Key);
        Assert.Equal(count, State.CurrentLocationState.NumberOfTradesSinceLastPriorityTrade);
    }

    /// <summary>
    /// The upper end of a band belongs to it, so 60 is still minute and 60.5 is hour. Values below
    /// the first band or above the last take the nearest one, while the gap between 3600 and 7200
    /// and NaN give null. A legendary captain card is charged the epic price of 9.
    /// </summary>
    [Fact]
    public void Time_is_priced_by_bands_and_pearls_by_the_location()
    {
        Boot();
        double[] durations = [-1, 60, 60.5, 5000, 1e9, double.NaN];
        Assert.Equal(["minute", "minute", "hour", null, "day", null], durations.Select(s => Lookups.FindTimeSkipCostBySeconds(s)?.Key));
        Assert.Equal(9, Lookups.FindGemCostForCaptainCard(new CaptainSetting { Rarity = RarityLevels.Legendary }));
        Assert.Equal(2.5, Lookups.FindGemCostFromPearls(25));

        // The event's 'gtp' of 4 replaces the default of 10: 25 / 10 = 2.5 outside and 25 / 4 =
        // 6.25 inside.
        TravelTo("event-a");
        Assert.Equal(6.25, Lookups.FindGemCostFromPearls(25));
    }
}
