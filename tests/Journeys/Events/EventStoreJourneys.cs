/*
 * Exercises the event's own store: offers bought with gems or money, daily deals bought with the
 * event's pearls, and the chests they open. The field initializer boots a game with three
 * automated lines and 500 gems, and the constructor then closes the offer that greets the player,
 * so each test starts with no popup in the way. OpenOfferFromStore and BoatDealForPearls lead to
 * the two kinds of purchase, and several tests compare snapshots taken before and after to show
 * that the mainland or the inventory is unchanged.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class EventStoreJourneys : IDisposable
{
    private const string Buy = "PopupEventOffer > Buy";

    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        LiveEvents.StartInEvent(state, lines: 3);
        Bargains.CalmTheSea(state);
        state.AddGems(500, arePaid: false, "test");
    });

    // The first offer introduces itself.
    public EventStoreJourneys()
    {
        game.WaitFor(Buy);
        game.Tap("Close");
    }

    /// <summary>
    /// Looked up anew on each use, so after a purchase it gives the offer that has taken the first
    /// place, not the one just bought.
    /// </summary>
    private OfferSettingBase FirstOffer => game.Event.ActiveOffers[0].OfferSetting ?? throw new InvalidOperationException();

    /// <summary>
    /// The tiles are found in the order of the deal slots, so Tiles[1] belongs to
    /// EventDailyDealSlots[1].
    /// </summary>
    private static EventStoreDailyDealSlot[] Tiles => [.. PopupEventStore.Instance.Node.GetAllBelow<EventStoreDailyDealSlot>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProfitOfferBoughtForGemsDoublesTheIncomeAndMakesWayForItsSequel()
    {
        var offer = (EventOfferSetting)FirstOffer;
        // The reward is replaced by a doubling of profit before the offer is opened, so the
        // expected income does not depend on the configuration.
        offer.Rewards = [new EventOfferRewardSetting { Type = OfferRewardTypes.ProfitMult, Quantity = 1, Value = "2" }];
        var (gems, income) = (game.State.Gems, GameStateQuery.Instance.ProfitPerSecond);

        OpenOfferFromStore();
        game.Tap(Buy);
        game.WaitFor("Event profits increased by 2");

        Assert.False(PopupController.Instance.IsPopupVisible);
        Assert.Equal(gems - offer.GemCost, game.State.Gems);
        Assert.Equal(2, GameStateQuery.Instance.ProfitPerSecond / income, 5);
        OpenOfferFromStore();
        // The offer now in first place is the sequel, since it names the bought one as its
        // required purchase.
        Assert.Equal(offer.Key, PopupEventOffer.Instance.OfferSetting?.RequiredPurchase);
    }

    [Fact]
    public void TheStoreComesBackAfterAnOfferButNeverOverItsChestOrOnTheMainland()
    {
        game.Tap("EventOfferHUDIcon > Offer 1");
        game.Tap("Close");
        game.Step();
        // This offer was opened from the HUD, so closing it must not bring up a store the player
        // never visited.
        Assert.False(PopupEventStore.Instance.IsVisible);

        OpenOfferFromStore();
        game.Tap("Close");
        game.WaitFor("Offer Card");

        // Granting the first offer directly moves the next one into its place, the one paid for
        // below.
        EventOfferManager.Instance.PurchaseOffer(game.Event, FirstOffer.Key, "test");
        OpenOfferFromStore();
        game.PayFor(Buy);
        game.Wait(1);
        // The chest has the screen to itself; the store may not return on top of it.
        Assert.Equal((true, false), (PopupCrateOpen.Instance.IsVisible, PopupEventStore.Instance.IsVisible));
        Assert.Equal((3, 4), (game.Event.ProfitBoostMultiplier, game.Event.AdBoostMultiplier));

        PopupController.Instance.HideAll();
        Harbours.Automate(game.Event.LocationState, lines: 4);
        OpenOfferFromStore();
        // The event ends while an offer opened from the store is still up, the case in which the
        // store could follow the player home.
        game.SkipToEventEnd();
        game.WaitUntil(() => !EventManager.Instance.IsCurrentLocationEvent);
        Assert.False(PopupEventStore.Instance.IsVisible);
    }

    [Fact]
    public void TheStoreCardOfAnOfferThatTheHudHasNotStartedShowsAllItsTimeAndStartsIt()
    {
        game.Tap("StoreButtonController");
        // The purchase happens with the store open over the HUD, so the next offer becomes active
        // without the HUD having started its time.
        EventOfferManager.Instance.PurchaseOffer(game.Event, FirstOffer.Key, "test");
        var full = $"Offer Card > {TimeSpan.FromSeconds(FirstOffer.Duration).ToDigitalString()}";
        game.Step();
        // After one frame the card must still show the full duration; three seconds later the time
        // has begun to run.
        Assert.True(game.Sees(full));

        game.Wait(3);
        Assert.True(game.Event.ActiveOffers[0].OfferHasDisplayed);
        Assert.False(game.Sees(full));
    }

    [Fact]
    public void ThePaidChestOfAnOfferOutlastsACrashHalfWayThroughAndIsGivenOnce()
    {
        EventOfferManager.Instance.PurchaseOffer(game.Event, FirstOffer.Key, "test");
        OpenOfferFromStore();
        game.PayFor(Buy);
        // Stops at the first item dropped, which leaves the chest half revealed.
        while (PopupCrateOpen.Instance.DroppedItems.Count == 0)
            game.Tap("PopupCrateOpen > Frame");
        // Waits one second longer than the save interval, so that the half-opened chest is in the
        // local save before the crash.
        game.Wait(GameStateSaveManager.Instance.LocalSaveInterval + 1);
        PopupCrateOpen.Instance.Hide();
        var whole = Holdings();

        // Two crashes and a normal exit follow one another: the first shows that nothing is lost,
        // the later ones that nothing is given again.
        foreach (bool crash in (bool[])[true, true, false])
        {
            game.Relaunch(crash: crash);
            game.WaitForBoot();
            game.Step();
            Assert.Equal(whole, Holdings());
        }

        // Items are sorted by key, so the text depends only on what is held and not on the order
        // of the inventory.
        string Holdings() => $"{game.State.Gems} {game.State.Pearls} {string.Join(' ', game.State.InventoryState.OrderBy(it => it.Key))}";
    }

    [Fact]
    public void TheNewsPageLeadsToTheEventsStore()
    {
        game.TapInSettings("settings-news");
        game.Tap("game:shop");

        Assert.Equal((true, false), (PopupEventStore.Instance.IsVisible, PopupStore.Instance.IsVisible));
    }

    [Fact]
    public void AGemOfferOverItsLimitIsNotCharged()
    {
        int gems = game.State.Gems;
        OpenOfferFromStore();
        // The limit is reached only after the popup is open, so the Buy button is still there to
        // tap and the purchase itself must refuse.
        game.Event.ActiveOffers[0].PurchaseCount = FirstOffer.PurchaseLimit;

        game.Tap(Buy);

        Assert.Equal((gems, 0, false), (game.State.Gems, game.State.Pearls, PopupEventOffer.Instance.IsVisible));
    }

    [Fact]
    public void TheOfferIntroducesItselfAgainOnlyAfterItsRestAndTheWelcomeBack()
    {
        // The absences add up, one hour and then twelve. Each time the idle income has to be
        // collected first, since the offer waits for that popup to go.
        foreach (var (hours, opens) in ((int, bool)[])[(1, false), (12, true)])
        {
            game.Away(TimeSpan.FromHours(hours));
            game.Tap("PopupIdleIncome > Collect Only");
            game.Wait(2);
            Assert.Equal(opens ? "PopupEventOffer" : null, PopupController.Instance.TopMostPopup?.PopupGameObject.Name);
        }
    }

    [Fact]
    public void DealsArePaidWithTheEventsPearlsAndDealItsCards()
    {
        // Taken before any deal, so that the comparison below shows event purchases leaving the
        // mainland's pearls, boats and deals alone.
        var mainland = MainlandGoods();
        game.VisitStore(PopupStoreTabs.DailyDeals);
        game.Tap(Tiles[0]);
        // The first tile is free and pays pearls, so the event's count equals the amount it
        // dropped.
        Assert.Equal(game.Event.EventDailyDealSlots[0].AssignedOfferDropInt, game.Event.Pearls);

        var (slot, boat) = BoatDealForPearls();
        int cards = InventoryManager.Instance.CountItem(boat.Key);
        // One pearl more than the price leaves exactly 1, which shows both that the price was
        // taken and that it was taken once.
        game.Event.Pearls = slot.AssignedOfferBudCost + 1;
        game.Tap(Tiles[1]);

        Assert.Equal((1, cards + slot.AssignedOfferDropInt), (game.Event.Pearls, InventoryManager.Instance.CountItem(boat.Key)));
        Assert.NotNull(game.Event.FindBoatState(boat.Key));
        Assert.Equal(mainland, MainlandGoods());
        game.WaitFor(nameof(EventStrainDoober));

        // Icons come back to their pool, and fly the cards of no event boat as any others.
        game.WaitUntilGone(nameof(EventStrainDoober));
        DooberController.Instance.DropBoatCards(30);
        game.Wait(0.5);
        var flying = Scenes.FindAll<RadialDoober>().Where(item => item.Node.IsActiveInHierarchy).ToList();
        Assert.NotEmpty(flying);
        Assert.DoesNotContain(flying, item => item is EventStrainDoober);
    }

    [Fact]
    public void TheRevealOfABoughtBoatDealCountsUpFromTheCardsThePlayerHeld()
    {
        var (slot, boat) = BoatDealForPearls();
        var state = game.Event.FindOrCreateBoatState(boat.Key);
        // One card is held beforehand, so a count that started from zero or from the new total
        // would be noticed.
        state.AwardCards(1, "test");
        game.Event.Pearls = slot.AssignedOfferBudCost;
        game.VisitStore(PopupStoreTabs.DailyDeals);
        // The reader is in place before the purchase so that it sees the very first frame of the
        // card.
        var bar = Scenes.Add(new RevealBarReader());

        game.Tap(Tiles[1]);
        game.Wait(2);

        // The cards are counted in from what the player held, on every frame that shows the card.
        var counted = Enumerable.Range(1, slot.AssignedOfferDropInt + 1).Select(held => $"{held} / {state.CardsRequiredForNextLevel}");
        // With one card held and 3 bought, the readings must run 1, 2, 3, 4 over the same
        // requirement, with none skipped or repeated.
        Assert.Equal(counted, bar.Readings);
    }

    [Fact]
    public void ASlotOpensWithItsBoatAndADealWithoutACardTakesNoPayment()
    {
        var slots = game.Event.EventDailyDealSlots;
        // Three lines are automated at the start, so a requirement of 4 boats keeps the slot
        // locked when the deals rotate.
        slots[2].Setting?.RequiredBoatIndex = 4;
        EventDailyDealManager.Instance.RotateDailyDeals();
        game.VisitStore(PopupStoreTabs.DailyDeals);
        Assert.True(game.Sees("Unlock after 4 event boats"));
        game.Tap("Close");

        Harbours.Automate(game.Event.LocationState, lines: 4);
        game.VisitStore(PopupStoreTabs.DailyDeals);
        Assert.True(slots[2].IsAssigned);

        var deals = EventManager.Instance.BalanceSettingFor(game.Event.Key)?.DailyDeals ?? [];
        // A card deal with a gem price is chosen so that any charge would show in the gem count.
        slots[2].AssignedOffer = deals.First(deal => deal is { RewardType: DailyDealRewardType.Card, CostGemsPerDrop: > 0 }).Key;
        slots[2].AssignedOfferValue = "";
        int gems = game.State.Gems;
        game.Tap(Tiles[2]);
        Assert.Equal((gems, false), (game.State.Gems, slots[2].HasPurchased));
    }

    [Fact]
    public void DealsRotateOnATimerOfTheirOwnThatOnlyActsInsideTheEvent()
    {
        game.VisitStore(PopupStoreTabs.DailyDeals);
        game.Tap(Tiles[0]);
        game.Tap("Close");
        game.LeaveEvent();
        PopupController.Instance.HideAll();

        TimerManager.Instance.SetTimeLeft("daily_deals", 0);
        game.Wait(1);
        // The timer ran out while the player was at home, yet the event's bought slot is
        // unchanged; its deals are renewed only after the return.
        Assert.True(game.Event.EventDailyDealSlots[0].HasPurchased);

        game.Tap(LiveEvents.EnterButton);
        game.WaitForArrival();
        Assert.True(EventDailyDealManager.Instance.HasFreeDailyDeal);
        Assert.True(EventDailyDealManager.Instance.TimeUntilDealsRotate > DailyDealManager.Instance.TimeUntilDealsRotate);
    }

    /// <summary>
    /// State.Pearls shows the event's pearls while the player is there, so the mainland's are read
    /// through ILocationKindState.
    /// </summary>
    private (int Pearls, string Boats, string Deals) MainlandGoods() =>
        (((ILocationKindState)game.State).Pearls, GameJson.Write(game.State.AllBoats), GameJson.Write(game.State.DailyDealSlots));

    private (EventDailyDealSlotState Slot, BoatSetting Boat) BoatDealForPearls()
    {
        var slot = game.Event.EventDailyDealSlots[1];
        // Rotates until the second slot offers a boat for pearls, giving up after 100 draws so
        // that a configuration without such a deal cannot loop forever.
        for (var draws = 0; draws < 100 && (slot.AssignedOfferBudCost <= 0 || DealGoods.In(slot)?.Boat is null); draws++)
            EventDailyDealManager.Instance.RotateDailyDeals();
        return (slot, DealGoods.In(slot)?.Boat ?? throw new InvalidOperationException("No boat was ever offered for pearls."));
    }

    private void OpenOfferFromStore()
    {
        game.VisitStore(PopupStoreTabs.Crates);
        game.Tap("Offers Tab");
        game.Tap("Offer Card");
    }

    /// <summary>What the bar of the revealed card reads at the end of each frame, as it is drawn, without repeats.</summary>
    private sealed class RevealBarReader : Component
    {
        public List<string> Readings { get; } = [];

        /// <summary>
        /// Reads in the late update, after the frame's ordinary updates have set the label. A text
        /// is dropped only if it equals the one before, so 1, 1, 2, 1 is kept as 1, 2, 1 and a step
        /// backwards still shows.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (PopupCrateCardDrop.Instance.Node.GetBelow<CrateCard>() is { } card && card.CardProgress.Label.Text is var text
                && (Readings.Count == 0 || Readings[^1] != text))
                Readings.Add(text);
        }
    }
}
