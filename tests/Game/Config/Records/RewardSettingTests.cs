/*
 * Checks how rewards, crates, boosts and boosters are worded, counted and valued. The constructor
 * supplies two boosts, which the tests of labels and box rows look up by key; the other tests
 * build their own records or set the configuration and player state that they need. A reward is a
 * type and a value in text form, and the same pair is turned into a label in one test and into a
 * loot box row in another.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Config.Records;

public sealed class RewardSettingTests : TinyHarbourTest
{
    public RewardSettingTests() => Config.ConsumableBoosts =
    [
        new() { Key = "skip", BoostType = ConsumableBoostType.InstantIncome, Duration = 5400 },
        new() { Key = "double", Multiplier = 2, Duration = 3600, Icon = "Boost-Profit-1", Rarity = RarityLevels.Epic },
    ];

    /// <summary>
    /// A half rounds to the even number, so 12.5 gives 12 and 13.5 gives 14, and text that is no
    /// number gives 0. A card value is a count, a colon and a key: an empty count means 1, and
    /// without the colon the key is not recognised and the label is generic. Boosts take no count,
    /// and type names are case-sensitive. The boost skip lasts 5400 seconds, hence 1h 30m.
    /// </summary>
    [Theory]
    [InlineData("Gems", "12.5", "12 Gems")]
    [InlineData("Gems", "13.5", "14 Gems")]
    [InlineData("Gems", "plenty", "0 Gem")]
    [InlineData("Pearls", "30", "30 Pearls")]
    [InlineData("Card", "3:tug", "3 Tug Cards")]
    [InlineData("Card", ":skiff", "1 Skiff Card")]
    [InlineData("Card", "tug", "1 Common Card")]
    [InlineData("CaptainCard", "2:galleon", "2 Epic Cards")]
    [InlineData("CostumeCard", "2:cards", "2 Common Cards")]
    [InlineData("Crate", "purse", "Basic Crate")]
    [InlineData("Crate", "unheard-of", "")]
    [InlineData("Boost", "skip", "1h 30m Time-Skip")]
    [InlineData("Boost", "double", "2x Profit for 1\u00a0hour")]
    [InlineData("Boost", "2:double", "")]
    [InlineData("gems", "5", "")]
    public void ARewardReadsAsItsTypeAndValueSay(string type, string value, string label)
    {
        var reward = GameJson.Parse<EventRewardDrop>($$"""{"t": "{{type}}", "v": "{{value}}"}""");

        // Letter case is ignored for boosts alone; other labels must match exactly. An empty label
        // must go with a missing icon, and a filled one with an icon.
        Assert.Equal(label, reward.Label, ignoreCase: type == "Boost");
        Assert.Equal(label == "", reward.IconSprite is null);
    }

    /// <summary>
    /// Pearls are drawn from the table named buds with equal minimum and maximum, so the amount is
    /// fixed. A boost brings its own one-row loot table. Unknown boosts, boosts with a count,
    /// crates and this costume card cannot become a row and give null, which a caller has to
    /// expect.
    /// </summary>
    [Fact]
    public void ABoxRowPaysAnEventRewardOrIsLeftOut()
    {
        static LootBoxEntrySetting? Row(string type, string value) =>
            LootBoxEntrySetting.CreateFromEventReward(new EventRewardDrop(type, value), "box", CrateSkinType.Crate2);

        Assert.True(Row("Pearls", "40") is { TableId: "buds", QuantityMin: 40, QuantityMax: 40, CrateSkinType: CrateSkinType.Crate2 });
        Assert.True(Row("Card", "3:tug") is { TableId: "tug", QuantityMax: 3, UniqueLimit: 1, DropChance: 100 });
        Assert.True(Row("Boost", "double") is { IsBoostEntry: true, Rarity: RarityLevels.Epic, LootTable: [{ ItemValue: "double" }] });
        Assert.All([Row("Boost", "unheard-of"), Row("Boost", "2:double"), Row("Crate", "purse"), Row("CostumeCard", "1:oilskin")],
            Assert.Null);
    }

    /// <summary>
    /// The summary takes each row's maximum. A legendary at 40 percent is uncertain, so the label
    /// counts 4 cards and the text shows the range 4 to 5.
    /// </summary>
    [Fact]
    public void ASummaryCountsLegendariesOnlyWhenTheyAreCertain()
    {
        var box = new LootBoxSetting
        {
            BoxEntries =
            [
                new() { TableId = "Pearls", QuantityMin = 5, QuantityMax = 20 },
                new() { TableId = "cards", CrateRarity = "common", QuantityMax = 4 },
                new() { TableId = "galleon", CrateRarity = "legendary", QuantityMax = 1, DropChance = 40 },
            ],
        };
        Assert.True(box.GetLootSummary() is { Pearls: 20, IsLegendaryGuaranteed: false, CardLabel: "4 Boat Cards" });

        // The count that the screens show agrees with the rows beneath it, whether the legendary comes or not.
        Assert.Equal("4\u20135", box.GetLootSummary().CardCountText);

        // The two legendary rows now add up to 40 + 60 = 100 percent, which makes a legendary
        // certain. The total is 4 + 1 + 1 = 6, and the range becomes a single number.
        box.BoxEntries.Add(new() { TableId = "galleon", CrateRarity = "legendary", QuantityMax = 1, DropChance = 60 });
        Assert.True(box.GetLootSummary() is { IsLegendaryGuaranteed: true, AllCards: 6, CardCountText: "6" });
    }

    /// <summary>
    /// There are three one-time steps, so with 2 crates collected the newcomer's schedule applies
    /// and with 3 the regular one does. The position counts from 0: position 1 gives 20 and then
    /// 30. Past the end the last step repeats, so position 2 of the first schedule gives 30 twice,
    /// and position 5 of the regular one gives 200 twice.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 20, 30)]
    [InlineData(2, 2, 30, 30)]
    [InlineData(3, 0, 100, 200)]
    [InlineData(3, 5, 200, 200)]
    public void FreeCratesLeaveTheNewcomersScheduleForTheRegularOne(int collected, int position, double current, double next)
    {
        // Both kinds are mixed and each has its own numbering, so they must be separated by 'ot'
        // before a position means anything.
        Config.FreeChestSchedule = GameJson.Parse<List<CrateScheduleSetting>>("""
            [{"i": 1, "t": 10, "ot": true}, {"i": 1, "t": 100}, {"i": 2, "t": 20, "ot": true},
             {"i": 3, "t": 30, "ot": true}, {"i": 2, "t": 200}]
            """);
        (State.TotalFreeChestsCollected, State.FreeChestIndex) = (collected, position);
        // The schedule was replaced after set-up, so anything cached from the earlier
        // configuration has to go before the query.
        GameSettingsManager.Instance.ClearCache();

        Assert.Equal(
            (current, next),
            (CrateSettingsQuery.CurrentFreeCrateSchedule.CooldownTime, CrateSettingsQuery.NextFreeCrateSchedule.CooldownTime));
    }

    /// <summary>
    /// With no automated line the skip is worth 100 seconds at 3 a second. Once a line is automated
    /// the harbour's own income counts, which is nothing here, so the floor of 2 a second applies
    /// and gives 200.
    /// </summary>
    [Fact]
    public void ATimeSkipIsWorthTheSlowestLineUntilOneIsAutomatedAndNeverLessThanTheFloor()
    {
        var skip = new ConsumableBoostSetting { BoostType = ConsumableBoostType.InstantIncome, Duration = 100 };
        BuyLine();
        Assert.Equal(100 * 3, skip.BaseIncome);

        // With the stations unstaffed the harbour earns nothing by itself.
        BuyLine(automated: true);
        GameSettingsManager.Instance.Defaults.MinCashPurchaseValue = 2;
        Assert.Equal("200 Coins", skip.Description);
    }

    /// <summary>
    /// The role changes the sentence but not the short label: Profit reads as Capacity for
    /// Shipping, and Production as Carry Capacity for Transport. The sentence keeps the fraction of
    /// 2.5, while the label shows x2.
    /// </summary>
    [Theory]
    [InlineData(BoosterTypes.Profit, 2.5f, ManagerRoles.Boat, "2.5x Profit", "x2")]
    [InlineData(BoosterTypes.Profit, 3, ManagerRoles.Shipping, "3x Capacity", "x3")]
    [InlineData(BoosterTypes.Duration, 0.75f, ManagerRoles.Boat, "-75% Reel Time", "0%")]
    [InlineData(BoosterTypes.Production, 2, ManagerRoles.Transport, "2x Carry Capacity", "2x")]
    [InlineData(BoosterTypes.Production, 2, ManagerRoles.Shipping, "2xProduction", "2x")]
    public void ABoosterIsWordedForThePostThatItServes(BoosterTypes type, float effect, ManagerRoles role, string sentence, string value)
    {
        var booster = new Booster { BoosterType = type, BoosterEffect = effect };

        Assert.Equal((sentence, value), (booster.ToReadable(role), booster.GetValueLabel()));
    }
}
