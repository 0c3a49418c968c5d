/*
 * Checks that the shipped card data is complete and consistent: levels, items, loot tables,
 * crates, free schedules, daily rewards and mini-game fish. Many tests run once per deck or place,
 * where id 1 stands for the main configuration and an event brings its own file. Such a test
 * fetches the place through Shipped.Place and reads each table from the event's file, or from the
 * main one if there is no event. LevelsOf supplies the levels that a card's rows are measured
 * against, and it asserts on its own as well.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>Cards, the crates that hold them, and the gifts and fish that name them.</summary>
public sealed class CardContentTests
{
    /// <summary>
    /// One case for the main configuration and one for each event. An event file without a balance
    /// key becomes an empty id instead of being dropped from the list.
    /// </summary>
    public static TheoryData<string> Decks => ["1", .. Shipped.Events.Select(file => file.BalanceKey ?? "")];

    public static TheoryData<string> Places => Shipped.PlaceIds;

    private static GameSettings Main => Shipped.Main;

    /// <summary>
    /// Rows must match the levels in number and in order, so a gap, a duplicate or a row beyond the
    /// last level that can be bought fails. Both captain slots of a boat must name captains of the
    /// same place.
    /// </summary>
    [Theory, MemberData(nameof(Decks))]
    public void EveryCardHasARowForEveryLevelThatCanBeBought(string id)
    {
        var place = Shipped.Place(id);
        var file = place.Event;

        Assert.All(place.Boats, boat =>
        {
            var rows = (file?.BoatProperties ?? Main.BoatProperties.Rows()).FindAll(row => row.BoatKey == boat.Key);
            Assert.Equal(LevelsOf(boat.Rarity, file?.BoatLevelSettings ?? Main.BoatLevelSettings.Rows()), rows.Select(row => row.Level));
            Assert.Equal(1, rows[0].FishBonusMultiplier);
            Assert.All(rows, row => Assert.True(IsWholeMultiplier(row.ProfitMultiplier) && row.FishBonusMultiplier >= 1));
            Assert.True(boat.Duration > 0);
            Assert.All([boat.Captain1Key, boat.Captain2Key], key => Assert.Contains(place.Captains, captain => captain.Key == key));
        });
        Assert.All(place.Captains, captain =>
        {
            var rows = (file?.CaptainUpgrades ?? Main.CaptainUpgrades.Rows()).FindAll(row => row.CaptainId == captain.Key);
            Assert.Equal(LevelsOf(captain.Rarity, file?.CaptainLevels ?? Main.CaptainLevels.Rows()), rows.Select(row => row.Level));
            // A row without a boost counts as 0 here and fails, so every captain level must have
            // one.
            Assert.All(rows, row => Assert.True(IsWholeMultiplier(row.Boost?.BoosterEffect ?? 0)));
            Assert.All(rows, row => Assert.True(row.Boost is not { BoosterType: BoosterTypes.Duration, BoosterEffect: <= 25 }));
            // Equality makes this a rule in both directions: a boat captain who is not global must
            // serve on some boat of the place, and any other captain must be in neither slot of
            // one.
            Assert.Equal(
                captain is { IsBoatCaptain: true, IsGlobal: false },
                place.Boats.Exists(boat => boat.Captain1Key == captain.Key || boat.Captain2Key == captain.Key));
        });

        // Portraits are told apart by name.
        Assert.Distinct(place.Captains.Select(captain => captain.DefaultName));
    }

    /// <summary>
    /// Each card needs an item whose key and source are both the card's key, and a table row under
    /// that key that yields the card itself. Its home must be a known season in the main
    /// configuration, or the event itself.
    /// </summary>
    [Theory, MemberData(nameof(Decks))]
    public void EveryCardHasItsItemItsOwnTableAndAHome(string id)
    {
        var place = Shipped.Place(id);
        var items = place.Event?.ItemSettings ?? Main.ItemSettings.Rows();
        List<(string Key, LootDropTypes Type, string? Home)> cards =
        [
            .. place.Boats.Select(boat => (boat.Key, LootDropTypes.BoatCard, boat.LocationIdStored)),
            .. place.Captains.Where(row => !row.HideInList).Select(row => (row.Key, LootDropTypes.CaptainCard, row.LocationIdStored)),
            .. (place.Event is null ? Main.CostumesSettings.Rows() : []).Select(row => (row.CostumeId, LootDropTypes.CostumeCard, id)),
        ];

        Assert.All(cards, card =>
        {
            Assert.Contains((card.Key, card.Key, $"{card.Type}"), items.Select(item => (item.Key, item.Source, item.ItemType)));
            Assert.Contains((card.Key, card.Key, card.Type), place.Tables.Select(row => (row.TableId, row.ItemValue, row.DropType)));
            Assert.Contains(card.Home, place.Event is null ? Shipped.Seasons.Select(season => season.Id) : [id]);
        });
        // The reverse check: a table row that is no resource must yield one of the cards above. A
        // row for a hidden captain or a removed card therefore fails.
        Assert.All(place.Tables.Where(row => !row.IsResourceCard), row => Assert.Contains(cards, card => card.Key == row.ItemValue));
    }

    /// <summary>
    /// The number of upgrades with a boost sets how many levels the costume's rarity must have,
    /// with a minimum of two. Costumes of one rarity share the level rows, so they must all have
    /// the same number of upgrades. Each costume must also appear in a loot box, or no crate could
    /// give it.
    /// </summary>
    [Fact]
    public void CostumesBelongToCaptainsAndHaveAllTheirLevels()
    {
        Assert.NotEmpty(Main.CostumesSettings.Rows());
        Assert.All(Main.CostumesSettings.Rows(), costume =>
        {
            var upgrades = Main.CostumeUpgradesSettings.Rows().FindAll(row => row.Id == costume.CostumeId && row.Boost is not null);
            var levels = Main.CostumeLevelsSettings.Rows().Where(row => row.Rarity == costume.Rarity).Select(row => row.NewLevel);
            Assert.Equal(Enumerable.Range(1, Math.Max(2, upgrades.Count)), levels);
            Assert.Equal(levels, upgrades.Select(row => row.Level));
            Assert.Contains(Main.Captains.Rows(), captain => captain.Key == costume.BaseCaptain);
            Assert.Contains(Main.LootBoxes.Rows(), entry => entry.TableId == costume.CostumeId);
        });
    }

    /// <summary>
    /// Boats, captains, boosts, costumes and chests go into one list, so a boat and a boost with
    /// the same key clash, as do cards of two different events.
    /// </summary>
    [Fact]
    public void NothingSharesAKeyInTheInventory()
    {
        Assert.Distinct(
        [
            .. Main.Boats.Rows().Concat(Shipped.Events.SelectMany(file => file.Boats.Rows())).Select(boat => boat.Key),
            .. Main.Captains.Rows().Concat(Shipped.Events.SelectMany(file => file.Captains.Rows())).Select(captain => captain.Key),
            .. Main.ConsumableBoosts.Rows().Concat(Shipped.Events.SelectMany(file => file.StoreBoosts.Rows())).Select(boost => boost.Key),
            .. Main.CostumesSettings.Rows().Select(costume => costume.CostumeId),
            .. Main.StoreChests.Rows().Concat(Main.EventStoreChests.Rows()).Select(chest => chest.Key),
        ]);
    }

    /// <summary>
    /// A table row yields exactly one, so the amount is set by the box entry, whose minimum and
    /// maximum must agree for a screen to state one number. Legendary entries also need a drop
    /// chance above 0.
    /// </summary>
    [Theory, MemberData(nameof(Places))]
    public void CratesGiveExactlyWhatScreensPromise(string id)
    {
        var place = Shipped.Place(id);

        Assert.Distinct(place.Tables.Select(row => row.EntryId));
        Assert.All(place.Tables, row => Assert.True(row is { QuantityMin: 1, QuantityMax: 1, Weight: > 0 }, row.EntryId));
        // Table ids are case-sensitive, and both spellings are looked for, so each needs exactly
        // one row of its own.
        Assert.All(["gems", "Gems", "buds", "pearls", "Pearls", "bait", "Bait"], name =>
            Assert.Single(place.Tables, row => row.TableId == name));
        Assert.All(place.CrateIds.Concat(Main.ReferralRewards.Rows().Select(row => row.CrateRewardLootId)), place.AssertOpens);
        Assert.All(place.Boxes, entry =>
        {
            Assert.Equal(entry.QuantityMin, entry.QuantityMax);
            Assert.InRange(entry.QuantityMax, 1, 5000);
            Assert.True(entry.CrateRarity is null or "common" or "rare" or "epic"
                || entry is { CrateRarity: "legendary", DropChance: > 0 });
        });
    }

    [Fact]
    public void FreeCratesAndDailyRewardsRunWithoutGaps()
    {
        var schedule = Main.FreeChestSchedule.Rows();
        var days = Main.DailyRewards.Rows();

        // Distinct keeps the order of first appearance, so both kinds must exist and the first row
        // must be a one-time step. Each kind is then numbered from 1 without gaps, and the regular
        // steps share one cooldown.
        Assert.Equal([true, false], schedule.Select(step => step.IsOneTime).Distinct());
        Assert.All(schedule.GroupBy(step => step.IsOneTime), steps =>
            Assert.Equal(Enumerable.Range(1, steps.Count()), steps.Select(step => step.Index)));
        Assert.True(Assert.Single(schedule.Where(step => !step.IsOneTime).Select(step => step.CooldownTime).Distinct()) > 0);

        // There must be 28 days in four weeks: the seventh row is day 7 of week 1, and the eighth
        // is day 8 of week 2.
        Assert.Equal(Enumerable.Range(0, 28).Select(day => (day + 1, day / 7 + 1)), days.Select(day => (day.Order, day.Week)));
        Assert.All(days, day => Assert.True(day.Quantity > 0 && day.RewardType switch
        {
            "Crate" => day.RewardValue is ['C', 'r', 'a', 't', 'e', >= '1' and <= '6'],
            "Boost" => Main.ConsumableBoosts.Rows().Exists(boost => boost.Key == day.RewardValue),
            var type => type is "Pearls" or "Gems" or "Bait",
        }, day.Key));
    }

    /// <summary>
    /// A fish limited to a location bites there alone and its season range is ignored; the others
    /// go by season number, with both ends included. A place without a season counts as season 1.
    /// Place 1 must have no fish, and every other place at least one.
    /// </summary>
    [Theory, MemberData(nameof(Places))]
    public void FishBiteWhereverThereIsFishingAndCanBeLanded(string id)
    {
        var season = Shipped.Place(id).Season?.SeasonNumber ?? 1;
        var fish = Main.MiniGameFish.Rows().FindAll(row =>
            row.LocationLimited is null ? row.MinLocation <= season && season <= row.MaxLocation : row.LocationLimited == id);

        Assert.Equal(id != "1", fish.Count > 0);
        Assert.All(fish, row => Assert.True(row.RarityWeighting > 0));
        // The tutorial fish is added by name, so it is checked for every place whether or not it
        // bites there. Single also fails if it, or a boat's scoring row, is missing or doubled.
        Assert.All([.. fish, Main.MiniGameFish.Rows().Single(row => row.FishId == "TutorialFish")], row =>
        {
            var scoring = Main.MiniGameFishScoring.Rows().Single(scoring => scoring.BoatId == row.BoatId);
            // Even the worst draw must keep its sign: a green score of 10 with a variance of 3
            // still gives at least 7, and a red score of -10 still costs at least 7.
            Assert.True(scoring.GreenScore > scoring.GreenScoreVariance && scoring.RedScore < -scoring.RedScoreVariance);
            Assert.True(row is { ScoreRequiredToCatch: >= 2, MeterSpeed: > 0, BaseValue: > 0 });
        });
    }

    /// <summary>
    /// The same fish may have several rows, for example for different seasons. Its base value and
    /// its bonus limit must agree in all of them.
    /// </summary>
    [Fact]
    public void A_fish_of_one_name_and_boat_is_worth_the_same_at_every_cast()
    {
        var kinds = Main.MiniGameFish.Rows().GroupBy(row => (row.DefaultFishName, row.BoatId));
        Assert.All(kinds, kind =>
            Assert.Single(kind.Select(row => (row.BaseValue, row.MaxPerformanceBonusValue)).Distinct()));
    }

    private static bool IsWholeMultiplier(float effect) => effect >= 1 && float.IsInteger(effect);

    /// <summary>A level that costs no cards or no pearls can never be bought, so it does not count.</summary>
    private static IEnumerable<int> LevelsOf(RarityLevels rarity, IEnumerable<CardLevelSetting> table)
    {
        // The levels left must run from 1 without gaps, and there must be at least two: 1, 2, 4 is
        // compared with 1, 2, 3 and fails, and so does an empty list. The assertion sits here, so
        // a broken level table fails any test that asks for its levels.
        var levels =
            table.Where(row => row.Rarity == rarity && row is { CardsRequired: > 0, PearlCost: > 0 }).Select(row => row.Level).ToList();
        Assert.Equal(Enumerable.Range(1, Math.Max(2, levels.Count)), levels);
        return levels;
    }
}
