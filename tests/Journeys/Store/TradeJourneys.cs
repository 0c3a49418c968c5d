/*
 * Follows the trader from his offer through accepting, resting, restarting and withdrawing. The
 * test framework builds a new instance for each test case, so every case has its own booted game,
 * which Dispose closes. The usual path is to summon a named trade, tap the trader, accept, and
 * compare the goods counted before and after. Some tests change the state between the offer and
 * the acceptance, to pin down which of the two moments counts.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class TradeJourneys : IDisposable
{
    private const string Trader = "Trader > Trade";
    private const string Accept = "trade-accept";
    private const string SpareBoat = "BoatC-1";
    private const string ShortBoat = "BoatC-2";
    private const string ShortCaptain = "CaptainR-1";

    /// <summary>
    /// The surplus of 7, the two shortfalls of one card and the 50 pearls set the sizes of the
    /// trades in the tests: 7 cards or 50 pearls are what the trader asks for.
    /// </summary>
    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 3, lines: 1);
        Bargains.CalmTheSea(state);
        state.FindOrCreateBoatState(SpareBoat).WithSurplus(7);
        state.FindOrCreateBoatState(ShortBoat).WithSurplus(-1);
        state.FindOrCreateCaptainState(ShortCaptain).WithSurplus(-1);
        state.Pearls = 50;
    });

    /// <summary>
    /// Read anew on each use, so it follows the current state after a restart and does not hold on
    /// to an old one.
    /// </summary>
    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("trade-bb", SpareBoat, 7, ShortBoat, 7)]
    [InlineData("trade-bp", SpareBoat, 7, "pearls", 28)]
    [InlineData("trade-pc", "pearls", 50, ShortCaptain, 4)]
    public void AcceptingMovesWhatWasShownAndTheTraderRests(string trade, string given, int givenCount, string received, int receivedCount)
    {
        // Worked out before the trader comes. For trade-bp that is 7 fewer spare cards and 50 + 28
        // = 78 pearls.
        var expected = (Count(given) - givenCount, Count(received) + receivedCount);
        game.SummonTrader(trade);
        game.Tap(Trader);
        Assert.Equal($"x{givenCount}", game.TextOf($"Input > x{givenCount}"));
        Assert.Equal($"x{receivedCount}", game.TextOf($"Output > x{receivedCount}"));

        game.Tap(Accept);
        game.Wait(2);

        Assert.Equal(expected, (Count(given), Count(received)));
        Assert.False(game.Sees("Speech-Bubble"));
        // The rest lasts 600 seconds and the 2-second wait has used some of it, hence the range.
        Assert.InRange(TimerManager.Instance.GetTimeLeft(TraderController.Instance.LocationTimerId), 590, 600);
    }

    [Fact]
    public void ATradeNamesEachCardInTheColourOfItsRarity()
    {
        game.SummonTrader("trade-bp");
        game.Tap(Trader);

        var boat = GameSettingsManager.Instance.FindBoat(SpareBoat) ?? throw new InvalidOperationException("No such boat.");
        var colour = RarityColors.Lookup(boat.Rarity);
        var description = PopupTradeOffer.Instance.DescriptionLabel.Text;
        // The count and the card's name each carry the colour, wherever the language puts them.
        var tags = System.Text.RegularExpressions.Regex.Matches(description, "<color=(#[0-9A-F]{8})>([^<]*)</color>");
        Assert.Equal(["7", boat.Name], tags.Take(2).Select(tag => tag.Groups[2].Value));
        // Both colours are parsed and written out by the same ToHex, so differences in notation do
        // not matter. A tag that cannot be parsed becomes an empty string and fails.
        Assert.All(tags.Take(2), tag => Assert.Equal(colour.ToHex(), Color.TryParse(tag.Groups[1].Value, out var shown) ? shown.ToHex() : ""));
    }

    [Fact]
    public void TheTraderRestsWhileTheGameIsClosedAndRemembersHisTrade()
    {
        game.Wait(2);
        // Eleven minutes away outlast the trader's rest of ten, so time with the game closed must
        // count towards it.
        game.Restart(TimeSpan.FromMinutes(11));
        game.WaitUntil(() => TraderController.Instance.State == TraderState.TradeAvailable, seconds: 60);
        // ToList takes a copy before the second restart, so the comparison below is with what was
        // offered then.
        var (key, items) = (Harbour.TradeSetting?.Key, Harbour.EligibleTrades?.Take(2).ToList());

        game.Restart(TimeSpan.FromSeconds(5));

        Assert.Equal(TraderState.TradeAvailable, TraderController.Instance.State);
        Assert.Equal(key, Harbour.TradeSetting?.Key);
        Assert.Equal(items, Harbour.EligibleTrades?.Take(2));
    }

    [Fact]
    public void ATradeByVideoHoldsEvenIfItIsWithdrawnMeanwhile()
    {
        var expected = (Count(SpareBoat) - 7, Count(ShortCaptain) + 2);
        game.SummonTrader("trade-bc");
        game.Tap(Trader);
        // The offer is cleared while its popup is open, yet the video watched afterwards must
        // still bring what the popup promised: 7 cards for 2.
        TradeOfferManager.Instance.ClearTrades();

        game.WatchVideo("PopupTradeOffer > Watch Ad");

        Assert.Equal(expected, (Count(SpareBoat), Count(ShortCaptain)));
    }

    [Fact]
    public void CardsGainedSinceTheOfferArePaidFor()
    {
        game.SummonTrader("trade-bp");
        // These three cards arrive after the offer was made but before it is opened, so the trade
        // covers 7 + 3 = 10 cards at 4 pearls each.
        InventoryManager.Instance.AddItem(SpareBoat, 3);
        game.Tap(Trader);
        game.Tap(Accept);

        Assert.Equal(50 + 10 * 4, game.State.Pearls);
    }

    [Theory]
    [InlineData("trade-bb")]
    [InlineData("trade-bp")]
    public void LevellingUpTheSpareCardWithdrawsTheTrade(string trade)
    {
        // BoatC-3 has nothing to spare when the offer is made and 9 cards right after. The trade
        // must vanish with the levelled boat even though another boat now has spare cards.
        game.State.FindOrCreateBoatState("BoatC-3").WithSurplus(0);
        game.SummonTrader(trade);
        game.State.FindOrCreateBoatState("BoatC-3").WithSurplus(9);
        game.State.Pearls = 10_000;

        Assert.True(game.State.FindOrCreateBoatState(SpareBoat).LevelUp());

        Assert.Null(Harbour.TradeSetting);
        Assert.False(game.Sees("Speech-Bubble"));
    }

    [Fact]
    public void PearlsSpentSinceTheOfferEndItWithoutAGift()
    {
        int cards = Count(ShortCaptain);
        game.SummonTrader("trade-pc");
        // One pearl short of the 50 that trade-pc asks for.
        game.State.Pearls = 49;
        game.Tap(Trader);
        game.Tap(Accept);

        game.WaitFor("for this trade!");
        Assert.Equal((49, cards, 0), (game.State.Pearls, Count(ShortCaptain), game.State.TotalTradesAccepted));
    }

    [Fact]
    public void APriorityTradeBringsTheCaptainThatABoatStillLacks()
    {
        game.State.FindOrCreateCaptainState("CaptainC-1").WithSurplus(8);
        game.Wait(2);
        Harbour.NumberOfTradesSinceLastPriorityTrade = 2;
        // Ending the rest at once brings the next trade, which the counter set to 2 above makes a
        // priority trade.
        TimerManager.Instance.SetTimeLeft(TraderController.Instance.LocationTimerId, 0);

        game.WaitUntil(() => TraderController.Instance.State == TraderState.TradeAvailable);
        var trade = Assert.IsType<TradeSetting>(Harbour.TradeSetting);
        // Assert.False also fails on null, so the boat has to exist in the state as well as lack
        // its captain.
        Assert.False(game.State.FindBoatState(trade.RequiresBoatUnautomated)?.IsBoatCaptainHired);
        // The pair holds the goods given first and the goods received second.
        Assert.Equal(["CaptainC-1", trade.TradeOutputType], Harbour.EligibleTrades);

        game.Tap(Trader);
        game.Tap(Accept);
        Assert.Equal(0, Harbour.NumberOfTradesSinceLastPriorityTrade);
    }

    /// <summary>
    /// Pearls are a number in the state and cards are counted by the inventory, so the theory rows
    /// can name either as plain text.
    /// </summary>
    private int Count(string goods) => goods == "pearls" ? game.State.Pearls : InventoryManager.Instance.CountItem(goods);
}
