/*
 * Walks the captains' collection from the list to the card, and from there through the upgrade to
 * its celebration. Each test but the one in an event starts through Open, which prepares the
 * state, boots and opens the collection. The card's upgrade button leads to PopupLazyPurchase
 * while cards or pearls are lacking, and to a celebration once the level is paid for. The popups
 * are single instances that are filled anew for each captain, so several checks look for something
 * left over from the captain before.
 */
namespace Harborline.Journeys.Tests.Captains;

public sealed class CollectionJourneys
{
    private const string CollectionButton = "CaptainCollectionButtonController";
    private const string Upgrade = "PopupCaptainDetails > upgrade";

    [Fact]
    public void The_collection_lists_each_captain_once_with_the_owned_ones_first()
    {
        using var game = Open(season: 3, state => state.Deal("CaptainR-1", level: 1));
        var popup = PopupCollection.Instance;

        // CaptainR-1, dealt above, must come before CaptainC-2, which is not owned, so owning a
        // captain counts for more than the order of the keys.
        Assert.Equal(["CaptainC-1", "CaptainC-3", "CaptainC-4", "CaptainR-1", "CaptainC-2"], KeysOf(popup.CurrentList).Take(5));
        // Both sides are sorted before they are compared, so a captain who is missing, or who
        // stands in two of the three lists, breaks the equality.
        Assert.Equal(
            CaptainStateQuery.AllCaptainSettings.Where(captain => !captain.HideInList).Select(captain => captain.Key).Order(),
            KeysOf(popup.CurrentList).Concat(KeysOf(popup.FutureList)).Concat(KeysOf(popup.GlobalList)).Order());
        Assert.False(game.Sees("PopupCollection > Sort"));

        game.Tap("PopupCollection > CaptainL-3");
        game.WaitFor("Reach Harbour 6");
        Assert.False(PopupCaptainDetails.Instance.IsVisible);
    }

    [Fact]
    public void In_an_event_those_who_can_level_up_come_first_and_the_button_turns_the_rarities_round()
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state, lines: 0));
        var crew = CaptainStateQuery.AllCaptainSettings.Where(captain => !captain.HideInList && !captain.IsGlobal).ToList();
        var rarest = crew.OrderBy(captain => captain.RaritySortWeight).Last().Key;
        // Only the rarest captain gets cards, so nobody else can level up. That captain must lead
        // in both directions, although by rarity alone they would come last on the way up.
        crew.ForEach(captain => game.State.Deal(captain.Key, level: 1, cards: captain.Key == rarest ? 50 : 0));

        game.Tap(CollectionButton);
        // Other captains in the list are filtered out, so that only the order among the event's
        // own crew is compared.
        var upwards = KeysOf(PopupCollection.Instance.CurrentList).Where(key => crew.Exists(captain => captain.Key == key)).ToList();
        game.Tap("PopupCollection > Sort");
        var downwards = KeysOf(PopupCollection.Instance.CurrentList).Where(upwards.Contains).ToList();

        Assert.Equal((rarest, rarest), (upwards[0], downwards[0]));
        Assert.Equal(RarityLevels.Common, GameSettingsManager.Instance.FindCaptain(upwards[1])?.Rarity);
        // Without the one who can level up, one order must be the exact reverse of the other, ties
        // included.
        Assert.Equal(upwards.Skip(1).Reverse(), downwards.Skip(1));
        Assert.Equal(SortOptions.HighToLow, game.State.CaptainSortOrder);
    }

    [Fact]
    public void Browsing_again_and_again_leaves_nothing_behind()
    {
        using var game = Open(season: 1);
        // The count to compare with is taken after a full round, so nodes that are built once, at
        // first use, do not pass for a leak.
        var nodes = NodesAfterBrowsing();
        for (var round = 0; round < 3; round++)
            Assert.Equal(nodes, NodesAfterBrowsing());

        int NodesAfterBrowsing()
        {
            // The first two Closes must lead back to the collection, because CaptainC-3 is tapped
            // there next. The last two leave the collection too, so that its button can open it
            // again for the count.
            foreach (var target in new[] { "CaptainC-1", "CaptainC-1-Beach", "Close", "Close", "CaptainC-3", "Close", "Close" })
                game.Tap(target == "Close" ? target : $"PopupController > {target}");
            game.Tap(CollectionButton);
            return PopupController.Instance.Node.SelfAndDescendants().Count();
        }
    }

    [Fact]
    public void A_locked_captain_cannot_be_unlocked_by_upgrading()
    {
        using var game = Open(season: 1);
        game.Tap("PopupCollection > CaptainC-5");
        // The handler is called directly, so the refusal must come from the handler itself,
        // whatever the card offers to tap.
        PopupCaptainDetails.Instance.UpgradeClicked();

        game.WaitFor("Captain not available yet!");
        Assert.False(PopupLazyPurchase.Instance.IsVisible);
    }

    [Fact]
    public void A_captain_still_to_be_found_leads_to_the_crates()
    {
        using var game = Open(season: 1);
        game.Tap("PopupCollection > CaptainC-5");
        game.Tap("Find in Crates");
        Assert.True(PopupStore.Instance.IsTopMostVisiblePopup);
    }

    [Fact]
    public void Missing_cards_and_then_missing_pearls_are_bought_with_gems()
    {
        using var game = Open(season: 1, state => state.AddGems(5000, false, "Test"));
        var card = game.State.CurrentLocationState.FindOrCreateCaptainByKey("CaptainC-1").GlobalCaptain;
        // With no pearls left and too few cards, the upgrade lacks both, and one tap on it must
        // lead through both offers.
        game.State.DeductPearls((int)game.State.Pearls, "Test");
        var (gems, multiplier) = (game.State.Gems, GameStateQuery.Instance.GetBoatPermanentProfitMultiplier("BoatC-1", "1"));
        game.Tap("PopupCollection > CaptainC-1");
        game.Tap(Upgrade);

        // The order is part of the check: cards are offered first, then pearls. The quoted price
        // is taken off the expected gems before each payment, so the final balance shows that
        // nothing beyond the two quotes was charged.
        foreach (var lacking in new[] { PopupLazyPurchase.CaptainCard, CurrencyTypes.Tokins })
        {
            game.Wait(0.5);
            Assert.Equal((lacking, true), (PopupLazyPurchase.Instance.CurrencyType, PopupLazyPurchase.Instance.IsVisible));
            gems -= (int)PopupLazyPurchase.Instance.GemCost;
            game.Tap("PopupLazyPurchase > Pay Gems");
        }

        Assert.Equal((2, 0, gems), (card.Level, card.CaptainCardCount, game.State.Gems));
        Assert.Equal(0, game.State.Pearls);
        Assert.True(GameStateQuery.Instance.GetBoatPermanentProfitMultiplier("BoatC-1", "1") > multiplier);
        Assert.True(PopupBoatUpgradedInScene.Instance.IsTopMostVisiblePopup);
    }

    [Fact]
    public void A_video_pays_a_few_missing_pearls_at_the_second_try_and_the_next_captain_shows_their_own_boost()
    {
        using var game = Open(season: 1, state => state.Deal("CaptainC-1", level: 1, cards: 50));
        var card = game.State.CurrentLocationState.FindOrCreateCaptainByKey("CaptainC-1").GlobalCaptain;
        // Leaves the player exactly one pearl short. At a cost of 100 with 30 in hand it adds 100
        // - 30 - 1 = 69, which makes 99.
        game.State.AddPearls((int)(card.NextLevelSettings?.PearlCost - game.State.Pearls ?? 0) - 1, "Test");
        game.Session.Ads.FailsToDisplay = true;
        game.Tap("PopupCollection > CaptainC-1");
        var boost = PopupCaptainDetails.Instance.Boost1Label.Text;
        game.Tap(Upgrade);
        game.Tap("PopupLazyPurchase > Watch");
        game.WaitFor("The video could not be played.");
        Assert.Equal(1, card.Level);

        // The second tap on Watch needs the offer to be still open, so a video that fails may
        // neither pay nor close it.
        game.Session.Ads.FailsToDisplay = false;
        game.Tap("PopupLazyPurchase > Watch");
        game.WaitUntil(() => card.Level == 2, seconds: 20);
        game.Tap(CollectionButton);
        game.Tap("PopupCollection > CaptainC-3");
        Assert.NotEqual(boost, PopupCaptainDetails.Instance.Boost1Label.Text);
    }

    [Theory]
    [InlineData("CaptainC-1", "Barnaby", "Line#1 > Boat")]
    [InlineData("CaptainC-3", "Red Ode", "Sweeper")]
    [InlineData("CaptainC-4", "Tamsin", "Truck")]
    public void A_captain_at_work_is_celebrated_there_by_name_and_the_harbour_is_left_as_it_was(string captain, string name, string worker)
    {
        using var game = Open(season: 1, state =>
        {
            state.AddPearls(1000, "Test");
            state.Deal(captain, level: 1, cards: 50);
        });
        var group = game.Find(worker).GetBelow<SortingGroup>();
        // Noted before the upgrade because the celebration lifts the worker to the Tutorial layer.
        // Layer and order must both be back afterwards, or the worker would go on being drawn over
        // its neighbours.
        var order = (group?.SortingLayer, group?.SortingOrder);
        game.Tap($"PopupCollection > {captain}");
        game.Tap(Upgrade);

        game.WaitFor("PopupController > 3x");
        Assert.True(game.Sees($"PopupController > {name}"));
        Assert.False(game.Sees("PopupController > Minnow"));
        Assert.Equal(SortingLayer.Tutorial, group?.SortingLayer);
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        Assert.Equal(order, (group?.SortingLayer, group?.SortingOrder));

        // For CaptainC-1 the button must come within the second; for the other two it must stay
        // away for the whole of it.
        Assert.Equal(captain == "CaptainC-1",
            game.TryWaitUntil(() => game.CanTap("BoatCaptainUpgradeAvailableButton > Captain Upgrade"), seconds: 1));
    }

    [Fact]
    public void Taps_skip_through_the_celebration_and_lead_back_to_the_collection()
    {
        using var game = Open(season: 1, state =>
        {
            state.AddPearls(1000, "Test");
            state.Deal("CaptainE-2", level: 1, cards: 50);
        });
        game.Tap("PopupCollection > CaptainE-2");
        game.Tap(Upgrade);
        var popup = PopupCaptainUpgrade.Instance;
        Assert.Equal(PopupCaptainUpgrade.AnimationSteps.Appear, popup.CurrentStep);

        // Each tap skips one step of the animation, and the frame after it lets the popup move on
        // before the step is read.
        game.TapAt(Screen.Size / 2);
        game.Step();
        Assert.Equal(PopupCaptainUpgrade.AnimationSteps.StatsAppear, popup.CurrentStep);
        game.TapAt(Screen.Size / 2);
        game.Step();
        Assert.True(game.Sees("35%"));
        game.TapAt(Screen.Size / 2);

        Assert.DoesNotContain("Reveal", game.Desktop.SoundsPlayed.Keys);
        Assert.Equal(1, game.Desktop.SoundsPlayed["Glass-Ping"]);
        Assert.True(PopupCollection.Instance.IsTopMostVisiblePopup);
        Assert.Equal("2", game.TextOf("PopupCollection > CaptainE-2 > Level"));
    }

    // The celebration's before and after are the figures of the captain's card, so a costume that the captain owns counts in both.
    [Fact]
    public void The_celebration_counts_the_costumes_that_the_captain_owns()
    {
        using var game = Open(season: 1, state =>
        {
            state.AddPearls(1000, "Test");
            state.Deal("CaptainE-2", level: 1, cards: 50);
            state.Deal("CaptainE-2-Wizard", level: 1);
        });
        game.Tap("PopupCollection > CaptainE-2");
        game.Tap(Upgrade);

        var (popup, card) = (PopupCaptainUpgrade.Instance, game.State.FindOrCreateCaptainState("CaptainE-2")!);
        Assert.True(card.CostumeEffect > 0);
        Assert.Equal((card.PrevBoostWithCostumes?.GetValueLabel(), card.BoostWithCostumes?.GetValueLabel()),
            (popup.LeftValueLabel.Text, popup.RightValueLabel.Text));
        // Guards the comparison above: if the boost without costumes had the same label, equal
        // figures would prove nothing about the costume.
        Assert.NotEqual(card.Boost?.GetValueLabel(), popup.RightValueLabel.Text);
    }

    /// <summary>
    /// The season is set up first and the test's own changes come after it, so they build on the
    /// season's state. The caller owns the driver that comes back and must dispose of it.
    /// </summary>
    private static GameDriver Open(int season, Action<GameState>? prepare = null)
    {
        var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, season);
            prepare?.Invoke(state);
        });
        game.Tap(CollectionButton);
        return game;
    }

    /// <summary>
    /// Keeps the order of the rows on display; a row without a captain gives a null key.
    /// </summary>
    private static List<string?> KeysOf(CaptainList list) => [.. list.CurrentDisplayItems.Select(row => row.Captain?.Key)];
}
