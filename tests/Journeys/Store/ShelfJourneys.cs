/*
 * Plays through the store as a player would: scrolling crates, paying money for gems, paying gems
 * for goods, opening free crates and reading prices in several locales. Each test boots its own
 * game with StoreTrip.Begin, which starts in season 3 with the requested gems and hides open
 * popups, and the using declaration disposes it. Taps go to nodes found by name, and the results
 * are read both from the labels on screen and from game.State, because the two may differ for a
 * while. The managers reached through Instance belong to the running game, so Begin has to come
 * first.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class ShelfJourneys
{
    [Fact]
    public void ACrateThatPeeksPastTheRacksEdgeShowsNoCutWordsUntilItIsDraggedIntoView()
    {
        using var game = StoreTrip.Begin();
        game.VisitStore(PopupStoreTabs.Crates);
        game.Wait(1);
        var rack = game.Find("StoreChestList").GetAbove<ScrollView>() ?? throw new InvalidOperationException("The crates have no rack.");
        var view = ScreenSpace.BoxOf(rack.Node);
        var tiles = rack.Content.GetAllBelow<StoreChestListItem>().Select(item => item.Node).ToList();
        // One unit of slack on each side keeps a tile that is flush with the edge from counting as
        // cut. A tile wholly outside the view counts as cut too, since just the left and right
        // edges are compared.
        bool IsCut(Node tile) => ScreenSpace.BoxOf(tile) is var box && (box.Left < view.Left - 1 || box.Right > view.Right + 1);
        bool ShowsWords(Node tile) => tile.GetAllBelow<Label>().Any(label => label.Enabled && label.Text.Length > 0);

        var peeking = tiles.Find(IsCut) ?? throw new InvalidOperationException("No crate peeks past the rack's edge.");
        Assert.False(ShowsWords(peeking));
        // The tiles within the rack must still show their words, or hiding the words everywhere
        // would satisfy the check above.
        Assert.All(tiles.Where(tile => !IsCut(tile) && ScreenSpace.IsVisible(tile)), tile => Assert.True(ShowsWords(tile)));

        // The drag begins and ends 20 units inside the rack, so the press lands on it, and it runs
        // leftwards to bring in tiles from the right.
        game.Drag(new Vector2(view.Right - 20, view.Center.Y), new Vector2(view.Left + 20, view.Center.Y), seconds: 0.6);
        game.WaitUntil(() => !IsCut(peeking));
        Assert.True(ShowsWords(peeking));
    }

    [Fact]
    public void TheFirstPurchasePaysItsBonusOnceAndTheCounterWaitsForCollect()
    {
        using var game = StoreTrip.Begin(gems: 7);
        game.Tap("More Gems");
        game.WaitFor("StoreGemOfferListItem#2");
        Assert.Contains("Earn 2x Gems on a $4.99 purchase!", game.TextOf("Gem Banner"));

        game.PayFor("StoreGemOfferListItem#2");
        game.Wait(2);
        Assert.Equal("+1100 Gems Purchased!", game.TextOf("PopupPurchaseSummary > Message"));
        // The payment credits the state at once, 7 + 1100 = 1107, while the label keeps the old 7
        // until the summary is collected.
        Assert.Equal(("7", 1107), (game.TextOf("GemBalanceLabel").Trim(), game.State.Gems));

        game.Tap("PopupPurchaseSummary > Collect");
        game.Wait(3);
        Assert.NotEqual("7", game.TextOf("GemBalanceLabel").Trim());
        Assert.False(game.Sees("Gem Banner"));

        game.PayFor("StoreGemOfferListItem#2");
        // The same offer now brings 550, half of the first 1100, which shows that the bonus was
        // spent on the first payment. The total is 1657.
        Assert.Equal(1107 + 550, game.State.Gems);
        // Two payments of 4.99 make 9.98, and the tolerance absorbs float rounding in the sum.
        Assert.Equal(9.98f, game.State.TotalMoneySpent, 0.001f);
    }

    [Fact]
    public void ASaleDoublesGemsUntilItsLimit()
    {
        // The start time is pinned because the test needs the sale to be running when the game
        // opens.
        using var game = StoreTrip.Begin(options: new() { StartTime = new(2027, 3, 6, 9, 0, 0, TimeSpan.Zero) });
        // With a limit of one, the single payment below is enough to end the sale.
        GemBonus.Sale?.PurchaseLimit = 1;
        game.Tap("Gem2xSaleHUD");
        game.WaitFor("2xSaleActive");

        game.PayFor("StoreGemOfferListItem#1");
        game.Tap("PopupPurchaseSummary > Collect");

        // Begin leaves the player with 0 gems, so the whole 200 comes from this one payment.
        Assert.Equal(200, game.State.Gems);
        Assert.False(game.Sees("2xSaleActive") || game.Sees("StoreGem2xOfferListItem") || game.Sees("Gem2xSaleHUD > Icon-Gem"));
    }

    [Fact]
    public void TheSaleWritesItsMultiplierAsTheLanguageDoesEvenAfterAChangeOfLanguage()
    {
        using var game = StoreTrip.Begin(options: new() { StartTime = new(2027, 3, 6, 9, 0, 0, TimeSpan.Zero), Locale = "it_IT" });
        game.Tap("Gem2xSaleHUD");
        game.WaitFor("2xSaleActive");
        string[] signs = ["Gem2xSaleHUD > Times", "2xSaleActive > Times", "StoreGem2xOfferListItem > Times"];
        Assert.All(signs, sign => Assert.Equal("x2", game.TextOf(sign)));

        // The language changes while the store stays open, so the same three labels have to
        // rewrite themselves. Italian puts the sign first, x2, and German puts it last, 2x.
        Language.SelectedLanguage = "German";
        game.Step();
        Assert.All(signs, sign => Assert.Equal("2x", game.TextOf(sign)));
    }

    [Fact]
    public void PearlsAndBaitCostGemsAndAShortfallLeadsToTheGems()
    {
        // The 65 gems cover one pearl offer and one bait offer, 60 together, and leave 5, too few
        // for the second bait offer.
        using var game = StoreTrip.Begin(gems: 65);
        var (pearls, bait) = (game.State.Pearls, game.State.Bait);
        foreach (var tab in (PopupStoreTabs[])[PopupStoreTabs.Pearls, PopupStoreTabs.Bait])
        {
            game.VisitStore(tab);
            game.Tap(tab == PopupStoreTabs.Pearls ? "StorePearlOfferListItem#1" : "StoreBaitOfferListItem#1");
            game.Tap("PopupConfirmPurchase > Buy");
        }

        game.Tap("StoreBaitOfferListItem#1");
        game.Tap("PopupConfirmPurchase > Buy");
        game.Tap("LazyPurchaseStoreButton");
        game.Wait(0.5);

        Assert.True(game.CanTap("StoreGemOfferListItem#1"));
        // Bait has risen by 10 just once and 5 gems remain, so the purchase that fell short took
        // nothing and gave nothing.
        Assert.Equal((5, pearls + 200, bait + 10), (game.State.Gems, game.State.Pearls, game.State.Bait));
    }

    [Fact]
    public void ATimeSkipIsBoughtAfterAQuestionAndAnOwnedBoostIsUsedWithoutOne()
    {
        using var game = StoreTrip.Begin(gems: 20);
        InventoryManager.Instance.AddItem("boost-profit5x", 3);
        game.VisitStore(PopupStoreTabs.TimeSkips);
        double expected =
            game.State.CurrentLocationState.Cash + GameSettingsManager.Instance.FindConsumableBoost("income1h")?.BaseIncome ?? 0;

        game.Tap("TimeSkips > StoreBoostListItem#1");
        game.Tap("PopupConfirmPurchase > Buy");
        // Boats can go on earning during the taps, so the cash may lie up to one percent above the
        // sum worked out beforehand.
        Assert.InRange(game.State.CurrentLocationState.Cash, expected, expected * 1.01);
        game.Tap("TimeSkips > store-great");

        // No confirmation is tapped here: an owned boost starts directly, and one of the three
        // added above is used, which leaves 2.
        game.Tap("ProfitBoosts > StoreBoostListItem#1");
        game.Tap("ProfitBoosts > store-great");
        // The "3" is the season that Begin starts in. The time skip has used up all 20 gems, and
        // the boost has cost none.
        Assert.Equal((0, 5), (game.State.Gems, ConsumableBoostManager.Instance.ActiveProfitMultiplier("3")));
        Assert.Contains("2 left", game.TextOf("ProfitBoosts > StoreBoostListItem#1"));
    }

    [Fact]
    public void FreeCratesStackAndTheCountdownEndsWhenTheNextIsReady()
    {
        using var game = StoreTrip.Begin();
        (game.State.TotalFreeChestsCollected, game.State.LastFreeCrateCollectedStamp) = (3, TimeManager.Time);
        // Ten hours after the last collection, with three crates collected before, three more have
        // stacked up.
        game.Away(TimeSpan.FromHours(10));
        game.ClearView();
        game.Tap("Free Crate Bubble");

        // Each pass opens one crate, so the count must read 3, 2, 1. TapThrough requires the crate
        // popup to be visible and taps until it is gone, which frees the view for the next pass.
        for (int ready = 3; ready > 0; ready--)
        {
            Assert.Equal(ready, FreeCrateUIController.GetCrateCountReadyToCollect());
            game.Tap("FreeCrateUIController");
            game.TapThrough(PopupCrateOpen.Instance);
        }

        // With nothing left to collect, the same button tells the remaining time instead of
        // opening a crate.
        game.Tap("FreeCrateUIController");
        game.WaitFor("Next free crate ready in");
        Assert.Equal(6, game.State.TotalFreeChestsCollected);

        // Leaves about 5 seconds on the timer, so that no crate is ready on return and the 8
        // seconds below carry it past the end.
        game.Away(TimeSpan.FromSeconds(TimerManager.Instance.GetTimeLeft(GameState.FreeCrateTimerId) - 5));
        Assert.Equal(0, FreeCrateUIController.GetCrateCountReadyToCollect());
        game.Wait(8);
        Assert.Equal(1, FreeCrateUIController.GetCrateCountReadyToCollect());
    }

    /// <summary>
    /// The euro prices hold a no-break space before the sign, and the comparison with the purchase
    /// sheet is exact, so an ordinary space would fail.
    /// </summary>
    [Theory]
    [InlineData("en_US", "$0.99")]
    [InlineData("fr_FR", "0,99\u00a0€")]
    [InlineData("it_IT", "0,99\u00a0€")]
    [InlineData("de_DE", "0,99\u00a0€")]
    [InlineData("es_ES", "0,99\u00a0€")]
    public void TheStoreListsItsPricesAsAStoreDoesForThePlayersLocale(string locale, string price)
    {
        using var game = StoreTrip.Begin(options: new DriverOptions { Locale = locale });
        game.Tap("More Gems");
        game.WaitFor("StoreGemOfferListItem#1");
        Assert.Contains(price, game.TextOf("StoreGemOfferListItem#1"));
        AssertOneCurrency(game.TextOf("Gem Banner"));

        game.Tap("StoreGemOfferListItem#1");
        Assert.Equal(price, game.TextOf("PurchaseSheet > Price"));
        game.Tap("PurchaseSheet > Cancel");

        // The panel without videos says what the store will charge too.
        game.VisitStore(PopupStoreTabs.Bait);
        // The price is read before the tap, to be compared with what the purchase sheet then asks
        // for.
        string shown = game.TextOf("NoAdsOffer > Buy");
        game.Tap("NoAdsOffer > Buy");
        Assert.Equal(game.TextOf("PurchaseSheet > Price"), shown);
        AssertOneCurrency(shown);

        // The store does not list the permanent offer, and its price is written all the same as the store writes the others.
        game.ClearView();
        // Assert.Single also hands over the offer it finds, and fails unless exactly one permanent
        // offer is configured.
        PopupPermanentOffer.Instance.ShowOffer(Assert.Single(GameSettingsManager.Instance.GetAllPermanentOffers()), "Test");
        game.Step();
        AssertOneCurrency(game.TextOf("PopupPermanentOffer"));

        void AssertOneCurrency(string text)
        {
            // The first character of the expected price decides: "$0.99" demands dollars and
            // forbids euros, while "0,99 €" begins with a digit and does the reverse.
            var (currency, other) = price[..1] == "$" ? ("$", "€") : ("€", "$");
            Assert.Contains(currency, text);
            Assert.DoesNotContain(other, text);
        }
    }
}
