/*
 * Stocks the store with a handful of deals, offers or packages given mostly as short JSON, plays a
 * frame or two and looks at what the managers put on show. Daily deals and market offers fill
 * slots kept in the state; featured packages are asked for one by one. The configuration has to be
 * in place before a manager is added, since the first frame already draws from it.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Store;

public sealed class DealDrawTests : TinyHarbourTest
{
    // The tiny harbour's clock stands on a Friday.
    [Theory]
    [InlineData("""{"k":"a","fs":2,"ms":3,"w1":1,"w2":1}""", ",a,")]
    [InlineData("""{"k":"a","ms":2,"w1":1,"w2":1}""", "a,a,")]
    [InlineData("""{"k":"a","ms":3,"w1":1},{"k":"b","ms":3,"w2":1}""", "a,b,b")]
    [InlineData("""{"k":"a","ms":3,"w1":999,"w2":999},{"k":"b","ms":1,"w1":1,"w2":1,"ed":"Friday,Sunday"}""", "b,a,a")]
    [InlineData("""{"k":"a","ms":3,"w1":1,"w2":1,"ed":"Monday"}""", "a,a,a")]
    [InlineData("""{"k":"early","ms":3,"w1":1,"w2":1,"mx":"1"},{"k":"late","ms":3,"w1":1,"w2":1,"ml":"2"}""", ",,")]
    [InlineData("""{"k":"a","rt":0,"rv":"no-table","ms":3,"w1":1,"w2":1}""", ",,")]
    public void TheFirstFrameFillsTheOpenSlotsByTheRules(string deals, string expected)
    {
        // Gives every deal a quantity of one and makes those without a reward value gem deals, so
        // that a row needs to state only its rule. The last row names a table that does not exist
        // and must stay off the shelf.
        StockDailyDeals(deals.Replace("\"ms\"", "\"qm\":1,\"qx\":1,\"ms\""), deal => deal.RewardValue.Length == 0);

        // Slot 1 draws by "w1" and the later ones by "w2", hence "a,b,b"; "ms" limits how many
        // slots a deal may take. A deal whose "ed" includes today goes first, even against a
        // weight of 999. The comma added here stands before the locked fourth slot, which stays
        // empty.
        Assert.Equal(expected + ",", string.Join(',', State.DailyDealSlots.Select(slot => slot.AssignedOffer)));
    }

    [Fact]
    public void CardsGoToPlayersWhoNeedThemAndOnlyCurrenciesAreRounded()
    {
        // Holding skiff cards must steer every draw to the tug.
        Inventory.AddItem("skiff", 2);
        var manager = StockDailyDeals("""
            {"k":"card","rt":0,"rv":"cards","qm":10,"qx":12,"rtn":5,"fs":1,"ms":1,"w1":1},
            {"k":"gems","rt":1,"qm":11,"qx":12,"rtn":5,"fs":2,"ms":1,"w2":1}
            """);
        // Costume cards would otherwise compete with the boats in the draw.
        Config.LootTables?.RemoveAll(entry => entry.IsCostumeCard);

        // Repeated, since a single draw could come out right by luck.
        for (int day = 0; day < 20; day++)
        {
            manager.RotateDailyDeals();
            Assert.Equal("tug", State.DailyDealSlots[0].AssignedOfferValue);
            Assert.InRange(State.DailyDealSlots[0].AssignedOfferDropInt, 10, 12);
            // Either amount, 11 or 12, goes up to the next multiple of 5. The card deal has the
            // same "rtn", and an 11 rounded that way would leave its range.
            Assert.Equal(15, State.DailyDealSlots[1].AssignedOfferDropInt);
        }
    }

    [Fact]
    public void RotationAndRepairsWaitUntilThePlayerIsBackFromAnEvent()
    {
        var manager = StockDailyDeals("""{"k":"a","rt":1,"qm":1,"qx":1,"ms":3,"w1":1,"w2":1}""");
        var slot = State.DailyDealSlots[0];
        EnterEvent();
        (slot.AssignedOffer, slot.HasPurchased) = ("withdrawn", true);
        // "withdrawn" is not among the deals, so a reload would replace it at once if the player
        // were at home.
        GameEvents.Trigger_GameConfigReloaded();
        Play(2);
        Assert.Equal("withdrawn", slot.AssignedOffer);

        TravelTo("1");
        Play(1);
        Assert.Equal(("a", false), (slot.AssignedOffer, slot.HasPurchased));

        EnterEvent();
        TimerManager.Instance.AdvanceTimers(manager.TimeUntilDealsRotate + 1);
        Play(2);
        // A rotation would have set the time ahead again; below zero it is overdue and still
        // waiting.
        Assert.True(manager.TimeUntilDealsRotate < 0);
    }

    [Fact]
    public void TheMarketOfAnEventHasItsOwnSlotsAndOffers()
    {
        Config.MarketCashOfferSlots = [new() { Slot = 1 }];
        Config.MarketCashOffers = [Offer("home", group: null)];
        // Only the slot of the group "sands" belongs to this event, which is why a single slot is
        // expected. The offer of the other group comes first in the list, so picking by order
        // alone would fail.
        Config.EventMarketCashOfferSlots = [new() { Slot = 1, OfferGroup = "sands" }, new() { Slot = 2, OfferGroup = "snow" }];
        Config.EventMarketCashOffers = [Offer("elsewhere", "snow"), Offer("here", "sands")];
        Scenes.Add(new MarketCashOfferManager());
        Play(1);

        EnterEvent();
        Assert.Equal("here", Assert.Single(State.MarketOfferSlots).AssignedOffer);
        TravelTo("1");
        Assert.Equal("home", Assert.Single(State.MarketOfferSlots).AssignedOffer);

        static MarketCashOfferSetting Offer(string key, string? group) =>
            new() { Key = key, GroupKey = group, RewardType = DailyDealRewardType.Gems, MaxSlots = 1, Weight1 = 1 };
    }

    [Theory]
    [InlineData("""{"k":"a","so":2},{"k":"b"},{"k":"c","so":1}""", "c")]
    [InlineData("""{"k":"a","so":1,"po":"TRUE"},{"k":"b","so":2,"ml":2},{"k":"c","so":3}""", "c")]
    [InlineData("""{"k":"a","so":1,"slm":1},{"k":"b","so":2}""", "a b")]
    [InlineData("""{"k":"a"}""", "a -")]
    public void PackagesAreFeaturedInTheirOrderWithinTheirLimits(string packages, string expected)
    {
        Config.StorePackages = GameJson.Parse<List<StorePackageSetting>>($"[{packages}]");
        Config.StorePackages?.ForEach(package => package.FeatureInStore = true);
        var manager = new FeaturedDealManager();

        // Picks as many times as there are keys expected, with "-" for no package. In the first
        // row "c" wins with the lowest "so", and "b", which has none, does not get ahead of it.
        Assert.Equal(expected, string.Join(' ', expected.Split(' ').Select(_ => manager.PickNextFeaturedDeal()?.Key ?? "-")));
    }

    /// <summary>Three open slots and a locked one.</summary>
    private static DailyDealManager StockDailyDeals(string deals, Predicate<StoreDailyDealSetting>? givesGems = null)
    {
        Config.DailyDeals = GameJson.Parse<List<StoreDailyDealSetting>>($"[{deals}]");
        Config.DailyDeals?.FindAll(givesGems ?? (_ => false)).ForEach(deal => deal.RewardType = DailyDealRewardType.Gems);
        Config.DailyDealSlots =
            [.. Enumerable.Range(1, 4).Select(n => new StoreDailyDealSlotSetting { Slot = n, RequiredLocation = n < 4 ? "1" : "2" })];
        // Added only after the deals and slots are set; the frame played next fills the slots.
        var manager = Scenes.Add(new DailyDealManager());
        Play(1);
        return manager;
    }
}
