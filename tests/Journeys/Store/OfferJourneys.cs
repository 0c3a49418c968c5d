/*
 * Follows the timed offers of a season harbour from their appearance to purchase, expiry and
 * succession. The constructor sails to location 3 with two automated lines, and the tests raise
 * that number when they want further offers revealed. Offer settings are fetched through Setting
 * and sometimes altered in place, after which the game is expected to act on the new values. The
 * last test stands apart and only checks how the contents of an offer are turned into rows.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class OfferJourneys : IDisposable
{
    private const string Buy = "PopupOffer > Buy";

    /// <summary>
    /// xUnit creates a new instance for each test, so each has its own game. This initializer runs
    /// before the constructor body, which relies on the booted state.
    /// </summary>
    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 2));

    // Offers are made on arrival, so the player has to sail there.
    public OfferJourneys()
    {
        Bargains.CalmTheSea(game.State);
        var destination = game.State.FindOrCreateLocationState("3");
        (destination.IsUnlocked, destination.HasSeenIntro) = (true, true);
        // The location was unlocked by writing to the state directly, so the remembered highest
        // location has to be discarded before travelling.
        GameStateQuery.Instance.InvalidateHighestUnlockedLocation();
        LiveEvents.SkipNotice(game.State);
        TravelManager.Instance.FinishTravelTo("3");
        PopupController.Instance.HideAll();
        // Two lines are one short of the three that reveal the first offer.
        Harbours.Automate(destination, lines: 2);
    }

    /// <summary>
    /// Looked up on each use, because the current location changes when a test sails on.
    /// </summary>
    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOffersTimeRunsFromTheLineThatRevealsIt()
    {
        game.Wait(30);
        Assert.False(game.Sees("Offer 1"));

        Harbours.Automate(Harbour, lines: 3);
        game.WaitFor("Offer 1");
        // Nearly the full duration is left although at least 30 seconds have passed since arrival,
        // so the time began with the third line. The tolerance allows for the moment it took to
        // appear.
        Assert.Equal(Setting("3-supplies").Duration, Harbour.FindOffer("3-supplies")?.OfferTimeRemaining ?? 0, tolerance: 1.0);

        game.Away(TimeSpan.FromSeconds(Setting("3-supplies").Duration + 5));
        game.WaitUntil(() => Harbour.FindOffer("3-supplies") is { IsActive: false });
    }

    [Fact]
    public void TheNextSeasonBringsItsOwnOffers()
    {
        game.ClearSeasonGoals();
        game.Tap(SeasonEndings.LevelUpButton);
        game.SetSail();
        game.PassSponsor();
        game.WaitForChart();
        game.TapMarker(4);
        game.WaitUntil(() => Harbour.LocationId == "4");

        // The new harbour's offer already exists and is active, but has not yet been shown to the
        // player.
        Assert.True(Harbour.FindOffer("4-supplies") is { IsActive: true, OfferHasDisplayed: false });
    }

    [Fact]
    public void AnOfferForGemsWaitsForThemAndThenMakesWayForItsSequel()
    {
        Harbours.Automate(Harbour, lines: 3);
        var offer = Setting("3-supplies");
        game.Tap("Offer 1");
        game.Tap(Buy);
        game.WaitFor("PopupLazyPurchase > Frame");
        game.Tap("Close");
        Assert.Equal(0, game.State.Pearls);

        // Brings the gems to exactly the price, so that the next tap on Buy in the popup still
        // open leaves 0.
        game.State.AddGems(offer.GemCost - game.State.Gems, arePaid: false, "test");
        game.Tap(Buy);

        Assert.Equal((0, offer.Rewards[0].Quantity), (game.State.Gems, game.State.Pearls));
        Assert.Equal(1, InventoryManager.Instance.CountItem(offer.Rewards[1].Value));
        Assert.False(Sound.IsCategoryPaused(Sound.MusicCategory));
        // The same button now leads to the following offer, since the one bought has given up its
        // place.
        game.Tap("Offer 1");
        Assert.Equal("3-haul", PopupOffer.Instance.Offer?.OfferId);
    }

    [Fact]
    public void CardsBoughtForMoneyArriveOnceAndAnUnknownOneSpoilsNothing()
    {
        Harbours.Automate(Harbour, lines: 9);
        var rewards = Setting("3-crew").Rewards;
        var (boat, captain) = (rewards[0], rewards[1]);
        game.Tap("Offer 2");
        // Inserted at the front, after the popup has opened: if an unknown captain stopped the
        // payout, the boat and captain behind it would be missing. Both were read beforehand
        // because the insertion shifts their positions.
        rewards.Insert(0, new OfferRewardSetting { Type = OfferRewardTypes.CaptainCard, Value = "nobody", Quantity = 1 });

        game.Tap(Buy);
        game.Tap("PurchaseSheet > Cancel");
        game.Tap(Buy);
        game.Tap("PurchaseSheet > Buy");
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        // Ends the game as a crash would, right after the purchase. The counts below must match
        // one payout, so the cards were neither lost nor delivered again on the next start.
        game.Relaunch(crash: true);
        game.WaitForBoot();
        game.Wait(2);

        var inventory = InventoryManager.Instance;
        Assert.Equal((boat.Quantity, captain.Quantity), (inventory.CountItem(boat.Value), inventory.CountItem(captain.Value)));
        Assert.True(game.Sees("Offer 1"));
        Assert.False(game.Sees("Offer 2"));
    }

    [Fact]
    public void OverridesComeFirstAndAPurchaseRaisesTheLinesNeeded()
    {
        var (supplies, crew) = (Setting("3-supplies"), Setting("3-crew"));
        (supplies.RequiredBoatUnlock, supplies.Order) = (1, 9);
        (crew.RequiredBoatUnlock, crew.PurchaseLimit, crew.BoatIncrement) = (1, 2, 2);
        Assert.Equal(["3-supplies", "3-crew"], Shown());

        // The override moves the crew ahead of the supplies although nothing else about the two
        // has changed.
        crew.OverrideOffer = true;
        Assert.Equal(["3-crew", "3-supplies"], Shown());

        // The limit of 2 leaves one more purchase, but the first raises the lines needed from 1 to
        // 1 + 2 = 3. With two lines the offer disappears, and the third brings it back.
        OfferManager.Instance.PurchaseOffer(Harbour, crew.Key, "test");
        Assert.Equal(["3-supplies"], Shown());
        Harbours.Automate(Harbour, lines: 3);
        Assert.Equal(["3-crew", "3-supplies"], Shown());

        IEnumerable<string> Shown()
        {
            // Checks on each call that the manager's first offer is the same object as the head of
            // the harbour's list.
            Assert.Same(Harbour.ActiveOffers[0], OfferManager.Instance.FirstActiveOffer(Harbour, OfferManager.AnyPath));
            return Harbour.ActiveOffers.Select(offer => offer.OfferId);
        }
    }

    [Fact]
    public void CurrenciesAreSummedBelowTheOtherContents()
    {
        var rows = OfferRows.Of(
        [
            new() { Type = OfferRewardTypes.Gems, Quantity = 200 },
            new() { Type = OfferRewardTypes.Boost, Quantity = 2, Value = "income1h" },
            new() { Type = OfferRewardTypes.Chest, Value = "no such chest" },
            new() { Type = OfferRewardTypes.Gems, Quantity = 300 },
        ]);

        // The two gem rewards merge into one row of 200 + 300 = 500 and move below the boost,
        // although gems came first. The unknown chest yields no row.
        Assert.Equal([("1\u00a0Hour of Income", 2), ("Gems", 500)], rows.Select(row => (row.Description, row.Quantity)));
    }

    /// <summary>
    /// Fails the test at once if the key is unknown. What it returns is the game's own setting, so
    /// changes made to it take effect in the running game.
    /// </summary>
    private static OfferSetting Setting(string key) => Assert.IsType<OfferSetting>(GameSettingsManager.Instance.FindOffer(key));
}
