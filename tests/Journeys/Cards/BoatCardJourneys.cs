/*
 * Drives the boat collection, the purchase of levels and the details popup as a player would, in a
 * season and in an event. Open boots season 1, applies the cards and currency that a test asks for
 * and taps the collection button, so its callers start with the collection on screen. The tests of
 * the hint and of the event boot for themselves, since they ask the running game which boat to
 * deal. A purchase goes from the card's Upgrade button through Confirm, and its outcome is read
 * from the game's state and from the popups that follow.
 */
namespace Harborline.Journeys.Tests.Cards;

public sealed class BoatCardJourneys
{
    private const string CollectionButton = "BoatCollectionButtonController";
    private const string Confirm = "PopupConfirmBoatPurchase > Confirm";

    [Fact]
    public void The_collection_lists_each_boat_once_with_the_owned_ones_first()
    {
        using var game = Open(state =>
        {
            state.DealBoat("BoatC-1", level: 1, cards: 50);
            state.DealBoat("BoatL-1", level: 1, cards: 50);
        });
        var popup = PopupBoatCollection.Instance;

        // Both boats have been dealt, so each must lead its list: one among the boats of this
        // season, the other among those still to come.
        Assert.Equal(("BoatC-1", "BoatL-1"), (KeysOf(popup.CurrentList)[0], KeysOf(popup.FutureList)[0]));
        // Sorting both sides leaves only the content to compare, so a boat that is missing or
        // listed twice makes the sequences differ.
        Assert.Equal(
            GameSettingsManager.Instance.Settings?.Boats?.Select(boat => boat.Key).Order(),
            KeysOf(popup.CurrentList).Concat(KeysOf(popup.FutureList)).Order());
        Assert.Equal("1", game.TextOf($"{CollectionButton} > Badge"));

        // The disabled button still answers a tap, but with a message instead of the confirmation.
        game.Tap("BoatC-2 > Disabled");
        game.WaitFor("You must unlock this boat");
        Assert.False(PopupConfirmBoatPurchase.Instance.IsVisible);
        game.Tap("BoatC-1 > Captain");
        Assert.Equal("CaptainC-1", PopupCaptainDetails.Instance.CaptainSetting?.Key);
    }

    [Fact]
    public void Opening_it_again_and_again_leaves_nothing_behind()
    {
        using var game = Open(state => state.DealBoat("BoatE-1", level: 1));
        game.Wait(0.5);
        // Counted half a second after opening, and again half a second after the last tap, so both
        // counts see a settled popup. A single node left over by each opening would raise the
        // second count.
        var nodes = PopupBoatCollection.Instance.Node.SelfAndDescendants().Count();
        for (var tap = 0; tap < 6; tap++)
            game.Tap(CollectionButton);
        game.Wait(0.5);
        Assert.Equal(nodes, PopupBoatCollection.Instance.Node.SelfAndDescendants().Count());
    }

    [Fact]
    public void Missing_cards_and_pearls_are_bought_with_gems_and_the_very_next_catch_is_worth_more()
    {
        using var game = Open(state =>
        {
            state.AddGems(5000, false, "Test");
            // Takes the pearls down to zero. BoatC-1 is dealt no cards either, so both shortages
            // have to be met with gems.
            state.DeductPearls((int)state.Pearls, "Test");
        });
        var card = game.State.FindOrCreateBoatState("BoatC-1");
        var line = BoatsController.Instance.AllBoats[0].GeneratorState;
        var (gems, catchValue) = (game.State.Gems, line.BaseProfitPerCollect);
        game.Tap("BoatC-1 > Upgrade");

        // Confirm is needed three times: the first tap offers the missing cards, the second the
        // missing pearls, and only the third, after the loop, buys the level. That is why the card
        // is still at level 1 at the end of both rounds.
        foreach (var lacking in new[] { PopupLazyPurchase.BoatCard, CurrencyTypes.Tokins })
        {
            game.Tap(Confirm);
            Assert.Equal((lacking, true), (PopupLazyPurchase.Instance.CurrencyType, PopupLazyPurchase.Instance.IsVisible));
            // The price is taken from the popup before paying, while it still shows this offer.
            gems -= (int)PopupLazyPurchase.Instance.GemCost;
            game.Tap("PopupLazyPurchase > Pay Gems");
            Assert.Equal(1, card.Level);
        }

        game.Tap(Confirm);
        // Cards and pearls both end at zero, so the gems bought exactly what was lacking and
        // nothing over.
        Assert.Equal((2, 0, 0, gems), (card.Level, card.BoatCardCount, (int)game.State.Pearls, game.State.Gems));
        // The multiplier is read after the upgrade, so it is that of level 2, applied to the catch
        // measured at level 1.
        Assert.Equal(catchValue * card.ProfitMultiplier, line.BaseProfitPerCollect);
        Assert.True(PopupBoatUpgradedInScene.Instance.IsTopMostVisiblePopup);
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void A_boat_of_another_season_is_celebrated_over_the_collection_and_legendary_cards_are_not_for_sale()
    {
        using var game = Open(state =>
        {
            state.AddPearls(100_000, "Test");
            state.DealBoat("BoatL-1", level: 1);
            // The first deal brings the boat to level 1, so this one can ask how many cards level
            // 2 needs and add just those. One upgrade uses them up, and the second attempt below
            // runs short.
            state.DealBoat("BoatL-1", level: 1, state.FindOrCreateBoatState("BoatL-1").CardsRequiredForNextLevel);
        });
        game.Tap("BoatL-1 > Upgrade");
        game.Tap(Confirm);
        game.WaitFor("PopupBoatUpgraded > Tap to continue");
        game.Tap("PopupBoatUpgraded > Frame");
        Assert.Equal("2", game.TextOf("BoatL-1 > Level"));

        game.Tap("BoatL-1 > Upgrade");
        game.Tap(Confirm);
        // No offer of gems takes the place of the missing cards: a message appears and the
        // collection stays on top.
        game.WaitFor("more boat cards to upgrade");
        Assert.True(PopupBoatCollection.Instance.IsTopMostVisiblePopup);
    }

    [Fact]
    public void The_hint_over_a_boat_opens_the_collection_at_its_card()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 5, lines: 5);
            state.AddPearls(1000, "Test");
        });
        // The list counts from zero, so index 4 is the boat of Line#5. It is known only once the
        // game runs, which is why its cards are dealt after booting.
        var boat = BoatsController.Instance.AllBoats[4].BoatSetting.Key;
        game.State.DealBoat(boat, level: 1, cards: 50);
        game.Tap("Line#5 > BoatUpgradeAvailableButton");
        game.Wait(0.5);

        var popup = PopupBoatCollection.Instance;
        // The card must lie within 200 units of the page's own origin in height. The positive
        // offset below proves that the page was scrolled there.
        Assert.InRange(popup.Page.Node.WorldToLocal(game.Find($"PopupBoatCollection > {boat}").Position).Y, -200, 200);
        Assert.True(popup.Page.Offset > 0);
    }

    [Fact]
    public void An_events_boat_is_levelled_with_the_events_own_pearls()
    {
        using var game = GameDriver.Boot(state =>
        {
            // The order matters: these 77 pearls are added before the event starts and must be
            // back once it is left, while the 500 added afterwards pay for the event's boat.
            state.AddPearls(77, "Test");
            LiveEvents.StartInEvent(state);
            state.AddPearls(500, "Test");
        });
        var boat = BoatsController.Instance.AllBoats[0].BoatSetting.Key;
        game.State.DealBoat(boat, level: 1, cards: 50);
        game.Tap(CollectionButton);
        Assert.Empty(KeysOf(PopupBoatCollection.Instance.FutureList));

        game.Tap($"PopupBoatCollection > {boat} > Upgrade");
        game.Tap(Confirm);
        Assert.Equal(2, game.State.FindOrCreateBoatState(boat).Level);
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        game.LeaveEvent();
        Assert.Equal(77, game.State.Pearls);
    }

    [Fact]
    public void Where_no_level_can_be_bought_no_upgrade_button_is_offered_and_the_details_say_why()
    {
        using var game = Open(state =>
        {
            // Climbs until the state itself reports the top, so the test does not depend on the
            // number of levels.
            var top = state.FindOrCreateBoatState("BoatC-2");
            while (!top.isMaxLevel)
                top.Level++;
            state.DealBoat("BoatC-1", level: 2, cards: 50);
        });
        // Seeing this button first shows that the cards have been drawn, so the absence of the
        // other one means something.
        game.WaitFor("BoatC-1 > Upgrade");
        Assert.False(game.Sees("BoatC-2 > Upgrade"));
        Assert.True(game.Sees("BoatC-2 > Boat is at maximum level!"));

        // Found and affordable, at the top, of this harbour but not found, and of a later season.
        foreach (var (boat, shown) in new[]
        {
            ("BoatC-1", PopupBoatDetails.CanUpgrade), ("BoatC-2", PopupBoatDetails.AtTop),
            ("BoatC-3", PopupBoatDetails.NotFound), ("BoatL-1", PopupBoatDetails.Elsewhere),
        })
        {
            PopupBoatDetails.ShowFor(GameSettingsManager.Instance.FindBoat(boat)!);
            game.Wait(0.5);
            var details = PopupBoatDetails.Instance;
            Assert.True(game.Sees($"PopupBoatDetails > {shown}"), boat);
            Assert.Equal(shown == PopupBoatDetails.CanUpgrade, game.CanTap("PopupBoatDetails > upgrade"));
            // Where the boat is in use is shown for the two boats that are owned, also for the one
            // at the top.
            Assert.Equal(shown != PopupBoatDetails.Elsewhere && shown != PopupBoatDetails.NotFound, details.InUseRoot.IsActiveInHierarchy);
            PopupBoatDetails.Instance.Hide();
        }
    }

    /// <summary>
    /// The caller owns the driver that comes back and has to dispose of it.
    /// </summary>
    private static GameDriver Open(Action<GameState> prepare)
    {
        var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            prepare(state);
        });
        game.Tap(CollectionButton);
        return game;
    }

    /// <summary>
    /// An item without a boat becomes an empty key, so it is not dropped silently from the
    /// comparison of the lists.
    /// </summary>
    private static List<string> KeysOf(BoatList list) => [.. list.CurrentDisplayItems.Select(item => item.Boat?.Key ?? "")];
}
