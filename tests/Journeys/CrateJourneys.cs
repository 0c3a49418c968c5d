/*
 * Checks that chests, crates and single cards pay what they show, also when the opening is
 * interrupted. Most steps compare Owned, one sum over the currencies and the inventory, before and
 * after. Taps on Stage lead from the closed lid through the cards to the summary, and CurrentCard
 * is null when no card is being shown. Boot starts each test in season 3, and Crate is looked up
 * afresh at each use, so it also serves after a restart.
 */
namespace Harborline.Journeys.Tests;

public sealed class CrateJourneys
{
    private const string Stage = "PopupCrateOpen > Frame";

    private static PopupCrateOpen Crate => PopupCrateOpen.Instance;

    /// <summary>
    /// Takes the first chest that costs gems. If there is none, the type check fails here and not
    /// somewhere later in the test.
    /// </summary>
    private static StoreChestSetting Chest =>
        Assert.IsType<StoreChestSetting>(GameSettingsManager.Instance.Settings?.StoreChests?.Find(chest => chest.GemCost > 0));

    [Fact]
    public void ABoughtChestPaysCardByCardWhatItsSummaryShows()
    {
        using var game = Boot();
        game.State.AddGems(Chest.GemCost, false, "test");
        // The gems for the chest were just added, so taking its price off again gives what must be
        // left between paying and the first card.
        var owned = Owned(game.State) - Chest.GemCost;
        PopupChestInfo.Instance.ShowLootBoxInfo(Chest);
        game.Tap("PopupChestInfo > Buy");
        Assert.Equal(owned, Owned(game.State));
        Assert.True(Sound.IsCategoryPaused(Sound.MusicCategory));

        // An impatient second tap, while the lid is still shut, skips no card.
        game.Tap(Stage);
        game.Tap(Stage);
        game.WaitUntil(() => Crate.CurrentCard is not null);
        Assert.Single(Crate.DroppedItems);

        while (Crate.CurrentCard is not null)
        {
            // A card is credited by the time it is shown: at each one the player holds the
            // starting sum plus all drops so far.
            Assert.Equal(owned + Crate.DroppedItems.Sum(drop => drop.DroppedValue), Owned(game.State));
            game.Tap(Stage);
        }

        var summary = Crate.Summary.Node.GetAllBelow<CrateDroppedItem>();
        // Added up from the cards on the summary, so the last comparison ties what is displayed to
        // what was paid.
        var paid = summary.Sum(item => item.DropSetting?.DroppedValue);
        game.Wait(1);
        game.Tap(summary[0]);
        Assert.False(Crate.IsVisible || Sound.IsCategoryPaused(Sound.MusicCategory));
        Assert.Equal(owned + paid, Owned(game.State));
        Assert.Equal((1, 1), (game.State.TotalCratesOpened, game.State.CratesOpenedByType[Chest.CrateType]));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("quit")]
    [InlineData("minimise")]
    [InlineData("second crate")]
    public void ACrateThatIsInterruptedStillPaysInFullAndOnlyOnce(string interruption)
    {
        using var game = Boot();
        // Each entry has a fixed quantity, so the box is worth 30 + 7 + 2 = 39 in the measure of
        // Owned.
        var box = new LootBoxSetting { Id = "test", BoxEntries = [Entry("Pearls", 30), Entry("Gems", 7), Entry("Bait", 2)] };
        var owned = Owned(game.State);
        Crate.OpenLootBox(box);
        game.Tap(Stage);
        game.WaitUntil(() => Crate.CurrentCard is not null);
        // Only the first card has been paid at this point. The other 9 must survive the
        // interruption.
        Assert.Equal(owned + 30, Owned(game.State));

        switch (interruption)
        {
            case "hidden":
                PopupController.Instance.HideAll();
                break;
            case "quit":
                game.Restart(TimeSpan.Zero);
                break;
            case "minimise":
                game.Away(TimeSpan.FromSeconds(2));
                // Coming back finds the crate still open, so it is tapped through to its end.
                while (Crate.IsVisible)
                    game.Tap(Stage);
                break;
            default:
                // The id matches no crate, so the call adds nothing of its own, but the crate it
                // interrupts must still be paid out.
                Crate.OpenLootBox("no such box");
                break;
        }

        // Less than 39 would mean a lost card, more would mean one paid twice.
        Assert.Equal(owned + 39, Owned(game.State));
    }

    [Fact]
    public void AStoredChestIsSpentBeforeAnyGems()
    {
        using var game = Boot();
        // With one chest in store, the same Buy button uses that one up and leaves the gems alone.
        InventoryManager.Instance.AddItem(Chest.Key, 1);
        var gems = game.State.Gems;
        PopupChestInfo.Instance.ShowLootBoxInfo(Chest);
        game.Tap("PopupChestInfo > Buy");

        Assert.True(Crate.IsVisible);
        Assert.Equal((gems, 0), (game.State.Gems, InventoryManager.Instance.CountItem(Chest.Key)));
    }

    /// <summary>
    /// A costume's card states what it adds by itself. For a captain the third value is null, and
    /// the expected text is taken from the captain's own boost.
    /// </summary>
    [Theory]
    [InlineData("CaptainC-2-Carnival", "Coral Runner Profit", "+1")]
    [InlineData("CaptainC-7", "Profit of 2 Boats", null)]
    public void AnUnlockedCardSaysWhatItAddsAsTheCaptainsCardDoes(string key, string boost, string? added)
    {
        using var game = Boot();
        var drop = new LootDropData("test");
        drop.AssignFromLootTable(key);
        drop.Award();
        PopupCrateCardDrop.Instance.ShowForLootDrop(drop);
        game.Wait(1.5);

        var panel = Assert.IsType<CardUnlockPanel>(PopupCrateCardDrop.Instance.Node.GetBelow<CardUnlockPanel>());
        Assert.Equal(boost, panel.Boost1Label.Renderer.PlainText);
        // A costume's boost belongs to its captain, so the costume's key is traded for that of
        // CaptainC-2.
        var captain = game.State.FindOrCreateCaptainState(key == "CaptainC-7" ? key : "CaptainC-2");
        Assert.Equal(added ?? captain.BoostWithCostumes?.GetValueLabel(), panel.Boost1CurrentValue.Renderer.PlainText);
    }

    [Fact]
    public void ASingleCardCountsUpFromWhatThePlayerHeld()
    {
        using var game = Boot();
        var boat = game.State.FindOrCreateBoatState("BoatC-1");
        boat.AwardCards(2, "test");

        // Deals and trades show the card first and credit it afterwards.
        PopupCrateCardDrop.Instance.ShowForBoat(Assert.IsType<BoatSetting>(boat.BoatSetting), 3, "test");
        boat.AwardCards(3, "test");
        // By now the state already holds 5 cards, so a label that simply read it would never show
        // 2.
        var label = Assert.IsType<CrateCard>(PopupCrateCardDrop.Instance.Node.GetBelow<CrateCard>()).CardProgress.Label;
        var counts = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // Only the first word of the label is kept, which is the number of cards held.
            counts.Add(label.Text.Split(' ')[0]);
        }

        // Distinct keeps the order of first appearance, so this also proves that the count rises
        // one by one from 2 to 5.
        Assert.Equal(["2", "3", "4", "5"], counts.Distinct());
        game.Tap("PopupCrateCardDrop > Frame");
        Assert.False(PopupCrateCardDrop.Instance.IsVisible);
        Assert.Equal(5, boat.BoatCardCount);
    }

    private static GameDriver Boot() => GameDriver.Boot(state => Voyages.StartInSeason(state, 3));

    /// <summary>
    /// Equal bounds take chance out of the quantity.
    /// </summary>
    private static LootBoxEntrySetting Entry(string table, int draws) =>
        new() { TableId = table, QuantityMin = draws, QuantityMax = draws };

    /// <summary>Everything that a crate can add to, in one number.</summary>
    private static double Owned(GameState state) => state.Gems + state.Pearls + state.Bait + state.InventoryState.Values.Sum();
}
