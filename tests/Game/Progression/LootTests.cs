/*
 * Follows loot from the table to the player. Entry and Roll build a box and draw from it, while
 * Drop skips the draw and makes one drop of a given type and amount. The tests check how many
 * draws an entry makes, which rows a table offers, how amounts are worked out, and what Award adds
 * to the state and the inventory. The last two turn to the inventory itself, which holds boosts,
 * crates and cards under their keys.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Progression;

public sealed class LootTests : TinyHarbourTest
{
    /// <summary>
    /// A range from 0 to 1 gives 0 each time, so the maximum is left out unless it equals the
    /// minimum. The chance matters only for "legendary" in lower case: with no rarity, or with a
    /// capital letter, a chance of 0 still drops.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null, 0, 3)]
    [InlineData(0, 1, null, 0, 0)]
    [InlineData(2, 2, "legendary", 100, 2)]
    [InlineData(2, 2, "legendary", 0, 0)]
    [InlineData(2, 2, "Legendary", 0, 2)]
    public void AnEntrysQuantityIsItsNumberOfDraws(int min, int max, string? rarity, int chance, double gems)
    {
        var entry =
            new LootBoxEntrySetting { TableId = "Gems", QuantityMin = min, QuantityMax = max, CrateRarity = rarity, DropChance = chance };
        // Twenty rolls give a random result plenty of opportunity to differ from the expected one.
        for (var roll = 0; roll < 20; roll++)
            Assert.Equal(gems, Roll(entry).Sum(drop => drop.DroppedValue));
    }

    [Fact]
    public void DrawsOfOneRowMergeAndAUniqueLimitNarrowsTheTable()
    {
        // Both entries hit the same row, so 3 and 4 come out as a single drop of 7.
        Assert.Equal([7], Roll(Entry("Gems", 3), Entry("Gems", 4)).Select(drop => drop.DroppedValue));
        // Forty draws yield only two drops because the table has two rows on offer and each row's
        // draws are merged.
        Assert.Equal(2, Roll(Entry("cards", 40)).Count);

        var narrowed = Entry("cards", 40);
        narrowed.UniqueLimit = 1;
        // With one unique row allowed, all 40 draws land on whichever row came first.
        Assert.Equal([40], Roll(narrowed).Select(drop => drop.DroppedValue));
    }

    [Fact]
    public void CardsStayOutOfATableUntilThePlayerHasComeFarEnough()
    {
        Assert.Equal(["skiff", "tug"], Offered("cards"));
        // A card's own table offers it even now, while the shared table still holds it back.
        Assert.Equal(["own-galleon", "own-oilskin"], [.. Offered("galleon"), .. Offered("oilskin")]);

        State.FindOrCreateLocationState("2").IsUnlocked = true;
        State.FindOrCreateCaptainState("mate").Level = 1;
        // The highest location is cached, so without this call the query would go on using the old
        // one.
        Query.InvalidateHighestUnlockedLocation();
        Assert.Equal(["skiff", "tug", "galleon", "mate"], Offered("cards"));

        static IEnumerable<string> Offered(string table) => LootTableQuery.FindTable(table).Select(row => row.EntryId);
    }

    /// <summary>
    /// Halves go to the even number, and an exact amount of 0 is raised to 1. Sixty seconds of cash
    /// come to 270, as the line bought below earns 4.5 a second.
    /// </summary>
    [Theory]
    [InlineData(LootDropTypes.Gems, 2.5f, 2)]
    [InlineData(LootDropTypes.Gems, 3.5f, 4)]
    [InlineData(LootDropTypes.ExactCash, 0, 1)]
    [InlineData(LootDropTypes.Cash, 60, 270)]
    public void AmountsAreWholeAndCashIsSecondsOfProfit(LootDropTypes type, float quantity, double amount)
    {
        BuyLine();
        Assert.Equal(amount, Drop(type, "", quantity).DroppedValue);
    }

    [Fact]
    public void EveryKindOfDropReachesThePlayer()
    {
        // Gems are compared with the starting amount; the other three balances are expected to
        // start at 0.
        var gems = State.Gems;
        LootDropData[] drops =
        [
            Drop(LootDropTypes.Gems, "", 1), Drop(LootDropTypes.Pearls, "", 2), Drop(LootDropTypes.Bait, "", 3),
            Drop(LootDropTypes.ExactCash, "", 4), Drop(LootDropTypes.ConsumableBoost, "rush", 5), Drop(LootDropTypes.Crate, "Crate2", 6),
            Drop(LootDropTypes.BoatCard, "skiff", 7), Drop(LootDropTypes.CaptainCard, "mate", 8),
            Drop(LootDropTypes.CostumeCard, "oilskin", 9),
        ];
        drops.ForEach(drop => drop.Award());

        Assert.Equal((1, 2, 3, 4d), (State.Gems - gems, State.Pearls, State.Bait, Harbour.Cash));
        Assert.Equal([5, 6, 7, 8, 9], new[] { "rush", "chest-Crate2", "skiff", "mate", "oilskin" }.Select(Inventory.CountItem));
        // The last three drops are the cards. The skiff was already unlocked, so only the captain
        // and the costume report an unlock.
        Assert.Equal([false, true, true], drops[^3..].Select(drop => drop.DidUnlock));
    }

    [Fact]
    public void ASavedDropFindsItsRowAgainEvenAGlobalOneInsideAnEvent()
    {
        EnterEvent();
        // The JSON names a row but no type, so the type has to be looked up: raft among the
        // event's rows, gem among the global ones.
        Assert.Equal(LootDropTypes.Bait, GameJson.Read<LootDropData>("""{"dv": 2, "leid": "raft"}""")?.LootDropType);
        Assert.Equal(LootDropTypes.Gems, GameJson.Read<LootDropData>("""{"dv": 2, "leid": "gem"}""")?.LootDropType);
    }

    [Fact]
    public void TheInventoryRefusesWhatItDoesNotHold()
    {
        var changes = new List<int>();
        GameEvents.OnInventoryChanged += (_, delta) => changes.Add(delta);

        Inventory.AddItem("rush", 4);
        Assert.Equal([false, true], [Inventory.DeductItem("rush", 5), Inventory.DeductItem("rush", 4)]);
        // The refused deduction of 5 leaves no trace: had it raised the event, a third change
        // would be listed.
        Assert.Equal([4, -4], changes);
    }

    /// <summary>
    /// The amounts 1, 10 and 100 show in the sum which boosts were counted. Location 2 gets its own
    /// and the unlimited one, 11 in all, while the event accepts only the boost limited to it.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 11)]
    [InlineData(TinyBalance.EventId, 100)]
    public void BoostsCountOnlyWhereTheyCanBeUsed(string location, int count)
    {
        Config.ConsumableBoosts = [];
        foreach (var (limit, held) in new[] { ("", 1), ("2", 10), ("sands", 100) })
        {
            Config.ConsumableBoosts.Add(
                new() { Key = "boost" + limit, LocationLimited = limit, BoostType = ConsumableBoostType.InstantIncome });
            Inventory.AddItem("boost" + limit, held);
        }

        Assert.Equal(count, InventoryQuery.CountBoostsByType(ConsumableBoostType.InstantIncome, location));
    }

    private static LootBoxEntrySetting Entry(string table, int draws) =>
        new() { TableId = table, QuantityMin = draws, QuantityMax = draws };

    /// <summary>
    /// The entries go into one box, which is what lets draws from different entries merge.
    /// </summary>
    private static List<LootDropData> Roll(params List<LootBoxEntrySetting> entries) =>
        LootDropController.ForLootBox(new LootBoxSetting { BoxEntries = entries }).DropsAvailable;

    private static LootDropData Drop(LootDropTypes type, string item, float quantity)
    {
        var drop = new LootDropData("test");
        drop.Assign(new LootTableEntrySetting { DropType = type, ItemValue = item, QuantityMin = quantity, QuantityMax = quantity });
        return drop;
    }
}
