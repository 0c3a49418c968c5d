/*
 * Plays through the store's daily deals, market offers, featured package and coupons in a running
 * game. A test starts its own game with StoreTrip.Begin, sets slots and balances directly on
 * game.State, then taps controls by name and compares balances, inventory and visible popups. The
 * managers and popups are reached through static instances, so they are read only after the game
 * has begun. A slot is arranged before the tap that depends on it, since the tap acts on what the
 * slot holds at that moment.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class DealJourneys
{
    private const string FreeDeal = "StoreDailyDealSlot#1";
    private const string SecondDeal = "StoreDailyDealSlot#2";

    [Fact]
    public void TheFreeDealIsClaimedOnceUntilARefreshOrTheNextDay()
    {
        using var game = StoreTrip.Begin();
        game.VisitStore(PopupStoreTabs.DailyDeals);
        Assert.True(game.Sees("StoreDailyDealButtonBadge > Badge"));

        game.Tap(FreeDeal);
        // The second tap must be answered with the message below, and the total of 1 further down
        // shows that it paid nothing more.
        game.Tap(FreeDeal);
        game.WaitFor("You have already claimed this offer!");
        game.Tap("Refresh");
        game.WaitFor("Not Enough gems");
        game.Tap("StoreDailyDealSlot#6");
        game.WaitFor("to unlock.");
        Assert.Equal(1, game.State.TotalDailyDealsClaimed);

        game.Tap("StoreButtonController");
        game.VisitStore(PopupStoreTabs.DailyDeals);
        Assert.False(game.Sees("StoreDailyDealButtonBadge > Badge"));

        // Brings the balance to exactly 20 whatever it held, so the 0 after Refresh proves both
        // that the refresh went through and that it cost 20 gems.
        game.State.AddGems(20 - game.State.Gems, arePaid: false, "Test");
        game.Tap("Refresh");
        Assert.Equal(0, game.State.Gems);
        game.Tap(FreeDeal);
        Assert.Equal(2, game.State.TotalDailyDealsClaimed);

        // An absence longer than 24 hours crosses a change of day whatever the hour at which the
        // test runs.
        game.Away(TimeSpan.FromHours(25));
        game.WaitUntil(() => DailyDealManager.Instance.HasFreeDailyDeal);
    }

    [Fact]
    public void ACardForPearlsIsBoughtThroughTheShortfallPopupButAMissingCardIsNotSold()
    {
        using var game = StoreTrip.Begin(gems: 100);
        game.State.Pearls = 0;
        var slot = game.State.FindDailyDealSlot(2);
        // Takes the first deal with a positive CostBudsPerDrop, so that the slot has a price which
        // a balance of 0 pearls cannot meet.
        slot.AssignedOffer = GameSettingsManager.Instance.Settings?.DailyDeals?.Find(deal => deal.CostBudsPerDrop > 0)?.Key;
        (slot.AssignedOfferDropCount, slot.AssignedOfferValue) = (50, "withdrawn");
        game.VisitStore(PopupStoreTabs.DailyDeals);
        game.Tap(SecondDeal);
        // The value "withdrawn" names no card, so the tap must neither raise a popup above the
        // store nor mark the slot as purchased.
        Assert.True(PopupStore.Instance.IsTopMostVisiblePopup && !slot.HasPurchased);

        // One loot row carries two identifiers: EntryId is what the slot stores, while ItemValue
        // is what the inventory counts by.
        var entry = LootDropController.FindPlayerLootTable("cards-common").First(row => row.IsBoatCard);
        int cards = InventoryManager.Instance.CountItem(entry.ItemValue);
        slot.AssignedOfferValue = entry.EntryId;
        game.Tap(SecondDeal);
        // With 0 pearls the tap leads to the shortfall popup, and its gem button both covers the
        // gap and completes the deal, so the slot is not tapped again.
        game.Tap(PopupLazyPurchase.Instance.GemPurchaseButton);
        game.TapThrough(PopupCrateCardDrop.Instance);

        Assert.Equal((cards + 50, 0), (InventoryManager.Instance.CountItem(entry.ItemValue), game.State.Pearls));
        // Some of the 100 gems must have gone on the missing pearls, but not all of them; the
        // pearls themselves end at 0 because only the shortfall was bought.
        Assert.InRange(game.State.Gems, 1, 99);
    }

    [Fact]
    public void A_market_offer_reads_no_less_than_its_price()
    {
        using var market = StoreTrip.Begin();
        var slot = market.State.MarketOfferSlots[0];
        slot.AssignedOffer = GameSettingsManager.Instance.Settings?.MarketCashOffers?.Find(offer => offer.RewardType == DailyDealRewardType.Pearls)?.Key;
        // The predicate writes each count into the slot before reading the cost, because the cost
        // follows from the count. First stops at the earliest match, which leaves the slot holding
        // that very count; it throws if none up to 10,000 fits.
        slot.AssignedOfferDropCount = Enumerable.Range(1, 10_000)
            .First(count => { slot.AssignedOfferDropCount = count; return Upgrades.PriceReading.IsCutDownByItsShortForm(slot.AssignedOfferMarketCashCost); });
        market.Tap("StoreButtonController");
        market.Wait(1);

        var tile = market.Find("StoreMarketCashOfferSlot#1").Require<StoreMarketCashOfferSlot>();
        Upgrades.PriceReading.ReadsNoLessThan(slot.AssignedOfferMarketCashCost, tile.CostLabel);
    }

    [Fact]
    public void AMarketSlotRestsAndRefillsAloneAndOnlyTheFirstShuffleIsFree()
    {
        using var game = StoreTrip.Begin(gems: 10);
        var slots = game.State.MarketOfferSlots;
        (slots[0].AssignedOffer, slots[0].AssignedOfferDropCount) =
            (GameSettingsManager.Instance.Settings?.MarketCashOffers?.Find(offer => offer.RewardType == DailyDealRewardType.Pearls)?.Key,
                100);
        // The neighbour's count is noted so that a refill of slot 1 can be told from a refill of
        // the whole row.
        var (pearls, neighbour) = (game.State.Pearls, slots[1].AssignedOfferDropCount);
        game.Tap("StoreButtonController");
        game.Tap("StoreMarketCashOfferSlot#1");
        game.WaitFor("Not Enough Market Bucks");

        // The same tap that was refused now succeeds: 100 pearls cost 150, so the market cash
        // falls back to 0.
        game.State.AddMarketCash(150, "Test");
        game.Tap("StoreMarketCashOfferSlot#1");
        Assert.Equal((0, pearls + 100), (game.State.MarketCash, game.State.Pearls));
        Assert.True(game.Sees("StoreMarketCashOfferSlot#1 > Cooldown"));

        // Reads the remaining rest at this moment and stays away one second longer, so the slot is
        // past its cooldown on return.
        game.Away(TimeSpan.FromSeconds(slots[0].CooldownTimeRemaining + 1));
        game.WaitUntil(() => slots[0] is { IsAssigned: true, HasPurchased: false });
        Assert.Equal(neighbour, slots[1].AssignedOfferDropCount);

        game.ClearView();
        game.Tap("StoreButtonController");
        // Expected balances after each shuffle: the first leaves the 10 gems untouched and the
        // second takes all 10. Both pass through the confirmation popup, the free one included.
        foreach (int gemsLeft in (int[])[10, 0])
        {
            game.Tap("Shuffle");
            game.Tap("PopupConfirmPurchase > Buy");
            Assert.Equal(gemsLeft, game.State.Gems);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APackagesChestOpensOnCollectOrWaitsInTheStore(bool collects)
    {
        using var game = StoreTrip.Begin();
        game.WaitUntil(() => FeaturedDealManager.Instance.FeaturedStorePackage is not null, 6);
        var package = FeaturedDealManager.Instance.FeaturedStorePackage;
        game.Tap("FeaturedDealHUD");
        game.PayFor("PopupPackageDeal > Buy");
        Assert.Equal(package?.Gems, game.State.Gems);

        // Both branches end at the same crate popup. Collect opens the chest straight from the
        // summary, while closing the summary leaves it in the store under the label "1 left".
        if (collects)
        {
            game.Tap("PopupPurchaseSummary > Collect");
        }
        else
        {
            game.Tap("Close");
            game.Tap("StoreButtonController");
            game.Tap("1 left");
        }

        game.TapThrough(PopupCrateOpen.Instance);
        // One crate opened and none held means the chest was used up, not opened and also kept.
        Assert.Equal((1, 0), (game.State.TotalCratesOpened, InventoryManager.Instance.CountItem(package?.StoreChestKey ?? "")));

        // Shows the package again although it has been bought. Buy must then start no second
        // payment and must close the popup.
        PopupPackageDeal.Instance.ShowForDeal(package, "HUD");
        game.Tap("PopupPackageDeal > Buy");
        game.Wait(0.5);
        Assert.False(game.Sees("PurchaseSheet") || PopupPackageDeal.Instance.IsVisible);
    }

    [Fact]
    public void ThePackageOffersItselfOnAResumeAndThenKeepsQuiet()
    {
        using var game = StoreTrip.Begin();
        game.WaitUntil(() => FeaturedDealManager.Instance.FeaturedStorePackage is not null, 6);
        // Clears the location's own offers and the timer, either of which could otherwise decide
        // what appears on the first return.
        game.State.CurrentLocationState.Offers?.Clear();
        TimerManager.Instance.RemoveTimer("featured_deal_pop");

        // The first return shows the package and the second, moments later, does not. HideAll ends
        // each round so that a popup left open cannot count for the next.
        foreach (bool prompts in (bool[])[true, false])
        {
            game.Away(TimeSpan.FromSeconds(5));
            game.Wait(2.5);
            Assert.Equal(prompts, PopupPackageDeal.Instance.IsVisible);
            PopupController.Instance.HideAll();
        }
    }

    /// <summary>
    /// The endings differ in when and how the popup goes away, but all of them must lead to the
    /// same totals of 50 gems and one boost, even after the code is tried again.
    /// </summary>
    [Theory]
    [InlineData("collect")]
    [InlineData("close")]
    [InlineData("close early")]
    [InlineData("quit")]
    public void ACouponPaysOnceHoweverItsPopupEnds(string ending)
    {
        using var game = StoreTrip.Begin();
        game.CreateCoupon("AHOY", ("Gems", "50"), ("Boost", "income1h"));
        // Holding the reply back for two seconds keeps the loading state on screen long enough to
        // be seen, and lets "close early" close the popup before the reward is known.
        game.Network.Delay("coupon", TimeSpan.FromSeconds(2));
        game.Link("harborline://open?coupon=1&code=AHOY");
        game.WaitFor("PopupCouponClaim > Loading");
        if (ending == "close early")
            game.Tap("Close");
        // This must appear after an early close too, which is why that case goes on to tap Close a
        // second time below.
        game.WaitFor("50 Gems");

        if (ending == "quit")
            game.Restart();
        else
            game.Tap(ending == "collect" ? "PopupCouponClaim > Collect" : "Close");
        if (ending == "collect")
            game.TapThrough(PopupCrateOpen.Instance);

        game.Link("harborline://open?coupon=1&code=AHOY");
        game.WaitFor("LimitReached");
        PopupController.Instance.HideAll();
        Assert.Equal((50, 1), (game.State.Gems, InventoryManager.Instance.CountItem("income1h")));
    }
}
