/*
 * Covers the bottles and chests that drift into the harbour: what they pay, how their toasts read,
 * when they appear and where they come to rest. Most tests boot through BootOnACalmSea and then
 * send out the offer they need, either opened at once by the driver or set afloat through the
 * emitters. Rewards are checked as differences from balances read beforehand, and toasts through
 * LastToast and LastGain. The placement test steps frame by frame and compares the vessels with
 * the bounds gathered by InTheWay.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class FlotsamJourneys
{
    private const string Collect = "PopupFreeOffer > flotsam-collect";

    private static DefaultSettings Defaults => GameSettingsManager.Instance.Defaults;

    [Fact]
    public void AVideoMultipliesABottleAndAFailedOneLeavesItClaimable()
    {
        using var game = BootOnACalmSea();
        game.OpenBottle(RewardDropTypes.Bait, "5");
        int bait = game.State.Bait;

        // The failed video must leave the popup open with its button working, because the second
        // tap goes to the same popup without opening the bottle again.
        game.Session.Ads.FailsToDisplay = true;
        game.Tap("PopupFreeOffer > Watch Ad");
        game.Session.Ads.FailsToDisplay = false;
        game.WatchVideo("PopupFreeOffer > Watch Ad");

        // The video triples the bottle's 5 to 15. Had the failed attempt paid as well, the
        // difference would be larger.
        Assert.Equal(bait + 15, game.State.Bait);
        game.WaitFor("+15 Bait");
    }

    /// <summary>
    /// Each row holds the reward, then the bottle's toast and the chest's. Gems and pearls are
    /// written in lower case by the bottle and with a capital by the chest, while bait reads alike
    /// in both.
    /// </summary>
    [Theory]
    [InlineData(RewardDropTypes.Gems, "6", "+6 gems", "+6 Gems")]
    [InlineData(RewardDropTypes.Pearls, "4", "+4 pearls", "+4 Pearls")]
    [InlineData(RewardDropTypes.Bait, "5", "+5 Bait", "+5 Bait")]
    public void ABottleToastsItsCountInWordsOfItsOwnAndAChestToastsItsLabel(string type, string value, string bottle, string chest)
    {
        using var game = BootOnACalmSea();
        game.OpenBottle(type, value);
        game.Tap(Collect);
        Assert.Equal(bottle, LastToast(game));

        // A chest is not multiplied by its video: a value of 6 is announced as +6, whereas a
        // bottle's video would triple it.
        game.OpenChest(type, value);
        game.WatchVideo("PopupAdOffer > Watch Ad");
        Assert.Equal(chest, LastToast(game));
    }

    [Fact]
    public void InAnEventABottleNamesTheEventsOwnCurrency()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state);
            Bargains.CalmTheSea(state);
        });
        // The currency names depend on the location, so they are read after booting into the
        // event. The assertion below guards the test itself: if both skins used the same words,
        // the endings checked later would prove nothing.
        var money = CurrencyLookup.LocationSkin;
        Assert.NotEqual(CurrencyLookup.MainCurrency.CoinPlural, money.CoinPlural);

        game.OpenBottle(RewardDropTypes.Pearls, "4");
        game.Tap(Collect);
        Assert.EndsWith($" {money.PearlPlural.ToLowerInvariant()}", LastGain(game));

        // This boost is paid as income at once, so its toast ends in the event's word for coins
        // and does not name the boost.
        game.OpenBottle(RewardDropTypes.Boost, "income1h");
        game.Tap(Collect);
        Assert.EndsWith($" {money.CoinPlural.ToLowerInvariant()}", LastGain(game));
    }

    [Fact]
    public void ATimeSkipIsPaidOnTheSpotAndLeavesTheConfiguredBoostAlone()
    {
        using var game = BootOnACalmSea();
        // Keeps hold of the configured boost so that its duration can be read again after the
        // payment; tripling the reward must not write into this setting.
        var skip = GameSettingsManager.Instance.FindConsumableBoost("income1h");
        game.OpenBottle(RewardDropTypes.Boost, "income1h");
        var (cash, gems, income) = (game.State.CurrentLocationState.Cash, game.State.Gems, skip?.BaseIncome ?? 0);

        game.WatchVideo("PopupFreeOffer > Watch Ad");

        // Measures the gain in units of the boost's base income. The video makes it 3, and the
        // margin up to 3.1 leaves room for what the harbour earns meanwhile.
        Assert.InRange((game.State.CurrentLocationState.Cash - cash) / income, 3, 3.1);
        // The setting still lasts 3600 seconds, no gems were spent, and the inventory holds no
        // boost because the skip was paid directly in cash.
        Assert.Equal((3600, gems, 0), (skip?.Duration, game.State.Gems, InventoryManager.Instance.CountItem("income1h")));
    }

    [Fact]
    public void AChestGivesTheCardItShowedOnlyOnceItsGemsArePaid()
    {
        using var game = BootOnACalmSea();
        // Priced one gem above the balance, so the first attempt to pay falls short by exactly
        // one. The value asks for 8 cards from the table cards-common.
        game.OpenChest(RewardDropTypes.Cards, "8:cards-common", gemPrice: game.State.Gems + 1);
        // The card is already drawn when the popup opens. Remembering it here lets the test show
        // that the one paid out is the one displayed.
        string card = PopupAdOffer.Instance.LootDrop?.LootEntry?.ItemValue ?? "";
        int held = InventoryManager.Instance.CountItem(card);

        game.Tap("Pay Gems");
        game.WaitFor("PopupLazyPurchase > Frame");
        game.Tap("Close");
        Assert.Equal(held, InventoryManager.Instance.CountItem(card));

        // The added gem makes the balance equal to the price, so paying leaves 0.
        game.State.AddGems(1, arePaid: false, "test");
        game.Tap("Pay Gems");
        Assert.Equal((0, held + 8), (game.State.Gems, InventoryManager.Instance.CountItem(card)));
        Assert.True(PopupCrateCardDrop.Instance.IsVisible);
    }

    [Fact]
    public void WithNoAdsEachPaysAtOnceAndCloses()
    {
        using var game = BootOnACalmSea();
        game.State.HasPurchasedNoAds = true;
        int gems = game.State.Gems;

        game.OpenBottle(RewardDropTypes.Gems, "5");
        game.Tap("PopupFreeOffer > Watch Ad");
        game.OpenChest(RewardDropTypes.Gems, "10");
        game.Tap("PopupAdOffer > Watch Ad");

        // Without a video the rewards keep their usual size: the bottle's 5 still becomes 15 and
        // the chest's 10 stays 10, which adds 25 gems. No viewed ad is counted.
        Assert.Equal((gems + 15 + 10, 0), (game.State.Gems, game.State.TotalAdsViewed));
        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void BottlesStopAtTheCyclesCapAndReturnWithTheNext()
    {
        // Boots without calming the sea, because here the bottle has to arrive by itself.
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 2));
        // Starts one claim below the cap, so that the single bottle collected next reaches it.
        game.State.CurrentCycleFreeOffersClaimedCount = Defaults.FreeOfferMaxPerCycle - 1;
        game.Wait(8);
        game.Tap(nameof(FreeOfferBottle));
        game.Tap(Collect);

        // Waits past the cooldown, so that an empty sea is due to the cap and not to a bottle that
        // is still on its way.
        game.Wait(Defaults.FreeOfferCooldown + 5);
        Assert.Equal((0, 0), (FreeOfferBottle.ActiveCount, AdOfferChest.ActiveCount));

        game.Away(TimeSpan.FromSeconds(Defaults.FreeOffersCycleLength));
        game.WaitUntil(() => FreeOfferBottle.ActiveCount == 1);
    }

    [Fact]
    public void AChestWaitsForADriftingBottleAndTravelClearsBoth()
    {
        using var game = BootOnACalmSea(lines: 1);
        FreeOfferEmitter.Instance.EmitFreeOffer(new FreeOfferSetting(RewardDropTypes.Gems, "1"));
        AdOfferEmitter.Instance.EmitAdCrate(new AdOfferSetting(RewardDropTypes.Gems, "1"));
        // The chest was sent right behind the bottle and must hold back while the bottle drifts.
        game.Wait(1);
        Assert.Equal(0, AdOfferChest.ActiveCount);

        game.Wait(20);
        Assert.Equal(1, FreeOfferBottle.ActiveCount);

        // The event is raised without travelling, and one step is run before the counts are read.
        GameEvents.Trigger_LocationChanged();
        game.Step();
        Assert.Equal((0, 0), (FreeOfferBottle.ActiveCount, AdOfferChest.ActiveCount));
    }

    // A tap meant for a boat, a captain, a figure or a button reaches it, wherever the boats sail meanwhile.
    [Theory]
    [InlineData("season", 1)]
    [InlineData("season", 3)]
    [InlineData("event", 3)]
    public void WhatDriftsInComesToRestInOpenWaterAndWaitsWhileThereIsNone(string place, int lines)
    {
        using var game = place == "event"
            ? GameDriver.Boot(state =>
            {
                LiveEvents.StartInEvent(state, lines);
                LiveEvents.PutOffOfferPrompt(state);
                // Puts both countdowns a whole day ahead, so that the event sends out nothing of
                // its own beside the two offers emitted below.
                state.CountdownTimers["ev_fre_offer_cdwn"] = state.CountdownTimers["ev_crt_offer_cdwn"] = TimeSpan.SecondsPerDay;
            })
            : GameDriver.Boot(state =>
            {
                Voyages.StartInSeason(state, 3, lines);
                Bargains.CalmTheSea(state);
            });
        game.Wait(3);
        // Closes whatever opened on arrival, before the offers are set afloat.
        PopupController.Instance.HideAll();
        FreeOfferEmitter.Instance.EmitFreeOffer(new FreeOfferSetting(RewardDropTypes.Gems, "1"));
        // The bottle gets 8 seconds before the chest is sent, and the chest 13 more before the
        // checks begin, so that positions are judged at rest and not on the way in.
        game.Wait(8);
        AdOfferEmitter.Instance.EmitAdCrate(new AdOfferSetting(RewardDropTypes.Gems, "1"));
        game.Wait(13);
        Assert.Equal(1, FreeOfferBottle.ActiveCount);

        // Checks all of 2,400 frames instead of the end state alone, because boats keep moving and
        // may cross a resting place only briefly.
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            foreach (var vessel in Afloat())
            {
                var taken = vessel.Node.Require<Collider>().WorldBounds;
                Assert.True(GameScene.View.Contains(taken), $"{vessel.Node.Name} rests out of view, at {taken}");
                // Compares the vessel with the harbour's things and with the other vessels,
                // leaving out itself. When nothing overlaps, FirstOrDefault gives a default tuple
                // whose Name is null, which is what the assertion looks for.
                var under = InTheWay().Concat(Afloat().Where(other => other != vessel)
                    .Select(other => (Name: other.Node.Name, Bounds: other.Node.Require<Collider>().WorldBounds))).FirstOrDefault(thing => thing.Bounds.Overlaps(taken));
                Assert.True(under.Name is null, $"{vessel.Node.Name} at {taken} lies on {under.Name} at {under.Bounds}");
            }

            game.Step();
        }

        // Where there was no room for both, the chest comes as soon as the bottle is taken.
        if (AdOfferChest.ActiveCount == 0)
        {
            game.Tap(nameof(FreeOfferBottle));
            game.Tap(Collect);
            game.WaitUntil(() => AdOfferChest.ActiveCount == 1, 20);
        }

        // Gathered anew on each call, since a held-back chest may arrive while the frames are
        // running.
        static IEnumerable<TouchableObject> Afloat() =>
            [.. FreeOfferEmitter.Instance.Node.GetAllBelow<FreeOfferBottle>(), .. AdOfferEmitter.Instance.Node.GetAllBelow<AdOfferChest>()];
    }

    [Fact]
    public void ATouchThatBeganOnAButtonOpensNothingWhereItEnds()
    {
        using var game = BootOnACalmSea();
        FreeOfferEmitter.Instance.EmitFreeOffer(new FreeOfferSetting(RewardDropTypes.Gems, "1"));
        var view = Camera.MainView;
        var bottle = FreeOfferEmitter.Instance.ActiveOffer ?? throw new InvalidOperationException("No bottle was set afloat.");
        // Turns the resting place from world into screen coordinates: the distance from the view's
        // corner divided by the view's size is a fraction, which the screen size scales up. A
        // centre a quarter of the way across gives 200 on a screen 800 wide.
        var rest = (bottle.RestingRect.Center - view.Min) / view.Size * Screen.Size;

        // The last touch of the harbour began where the bottle comes to rest, before it got there.
        game.TapAt(rest);
        game.Wait(10);
        // Presses on the settings button and lets go over the bottle. Only the end of the touch
        // lies on the bottle, so it must not open, even though the previous touch began at that
        // spot.
        game.Drag(game.PointOf("HUDSettingsButton") ?? throw new InvalidOperationException("No settings button."), rest);
        game.Wait(0.5);

        Assert.False(PopupFreeOffer.Instance.IsVisible);
        Assert.Equal(1, FreeOfferBottle.ActiveCount);
    }

    /// <summary>
    /// What the player may mean to tap or read in the harbour: boats and bins, captains and figures, and buttons. A figure that flies
    /// past, such as the truck's takings, passes over an offer as it would over the water.
    /// </summary>
    private static List<(string Name, Rect Bounds)> InTheWay()
    {
        // The bounds decide the test and the names serve the failure message. Boats are taken by
        // their colliders, captains by their sprites, and labels only when they hold text; labels
        // inside a FadingText or a Toast are left out because they pass by.
        var scene = GameScene.Instance.Node;
        return
        [
            .. BoatsController.Instance.AllBoats.SelectMany(boat => boat.Node.GetAllBelow<Collider>())
                .Select(collider => ($"{collider.Node.GetAbove<BoatComponent>()?.Node.Name} {collider.Node.Name}", collider.WorldBounds)),
            .. scene.GetAllBelow<CaptainCharacter>().SelectMany(figure => figure.Node.GetAllBelow<SpriteRenderer>())
                .Select(sprite => ($"figure {sprite.Node.GetAbove<CaptainCharacter>()?.Node.Name}", sprite.WorldBounds)),
            .. scene.GetAllBelow<Label>().Where(label => label.Text.Length > 0 && label.Node.GetAbove<FadingText>() is null && label.Node.GetAbove<Toast>() is null).Select(label => ($"\"{label.Text}\" of {label.Node.Parent?.Parent?.Name}", label.WorldBounds)),
            .. scene.GetAllBelow<Button>().Select(button => ($"button {button.Node.Name}", button.Node.WorldRect)),
        ];
    }

    [Fact]
    public void ThePickServesOpenGoalsAndPassesOverWhatDoesNotBelong()
    {
        using var game = BootOnACalmSea();
        // Replaces the whole offer list with four rows of equal weight. Two can never be picked
        // here: one names a card table that does not exist, and the other starts in season 3 while
        // the game is in season 2.
        GameSettingsManager.Instance.Settings?.AdOffers =
        [
            Row("gems", RewardDropTypes.Gems, "1"),
            Row("crate", RewardDropTypes.Crate, "2-crate1"),
            Row("no such cards", RewardDropTypes.Cards, "1:nothing"),
            Row("too early", RewardDropTypes.Crate, "3-crate1", firstSeason: "3"),
        ];

        // Goals that ask for cards narrow the pick to the crate. No row is of the type bait, so in
        // the second case both eligible rows come up.
        Assert.Equal(["crate"], PicksFor("card"));
        Assert.Equal(["crate", "gems"], PicksFor("bait"));

        static AdOfferSetting Row(string key, string type, string value, string firstSeason = "1") =>
            new(type, value) { Key = key, Weight = 1, MinLocation = firstSeason, MaxLocation = "9" };

        string[] PicksFor(string offerTypes)
        {
            // Slots without a goal are skipped, as the assignment does nothing when GoalState or
            // GoalSetting is null.
            game.State.SeasonGoalSlots.ForEach(slot => slot.GoalState?.GoalSetting?.AdOfferTypesCsv = offerTypes);
            // Collects 40 picks into a sorted set without repeats, enough for both of two equally
            // weighted rows to turn up. A pick of nothing becomes an empty string, which would
            // show in the comparison.
            return [.. Enumerable.Range(0, 40).Select(_ => AdOfferManager.Instance.PickNextAdOffer()?.Key ?? "").Distinct().Order()];
        }
    }

    private static string LastToast(GameDriver game)
    {
        // Gives the toast a moment to appear. The newest is last in the list, and the index throws
        // if no toast is showing.
        game.Wait(0.2);
        return ToastManager.Instance.ActiveToastObjects[^1].Require<Toast>().Message.Text;
    }

    /// <summary>The last toast of a gain, past those of goals that the gain may have cleared.</summary>
    private static string LastGain(GameDriver game)
    {
        game.Wait(0.2);
        return ToastManager.Instance.ActiveToastObjects.Select(toast => toast.Require<Toast>().Message.Text).Last(text => text.StartsWith('+'));
    }

    /// <summary>
    /// Starts in season 2 with the given number of lines and a calm sea, so that bottles and chests
    /// come only when a test sends them.
    /// </summary>
    private static GameDriver BootOnACalmSea(int lines = 2) => GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 2, lines);
        Bargains.CalmTheSea(state);
    });
}
