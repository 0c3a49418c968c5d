/*
 * Checks how profit per second follows from the three stages of a harbour: fishing, transport and
 * shipping. The slowest stage limits the rate, multipliers scale it, and Query remembers some
 * results until something invalidates them. The tests build a tiny harbour with the inherited
 * helpers and read the figures back, some before and after a change to expose stale values.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.State;

public sealed class ProfitTests : TinyHarbourTest
{
    [Fact]
    public void TheSlowestStageSetsTheProfitOnceAllThreeAreAutomated()
    {
        BuyLine(level: 20, automated: true);
        Hire("hauler");
        // With nobody shipping, the real profit is 0, while the unautomated figure already shows
        // the slowest stage, 8, times 1.5.
        Assert.Equal((0d, 8 * 1.5), (Query.ProfitPerSecond, Query.BaseProfitPerSecondUnautomated));

        Hire("driver");
        Assert.Equal(8 * 1.5, Query.ProfitPerSecond);
        // Fishing yields 20 levels * 10 / 4 seconds = 50, far above the 8 of shipping.
        Assert.Equal((50d, 8d), (Query.LocationHighestPPS("1"), Query.LocationLowestPPS("1")));
        Assert.Equal(ManagerRoles.Shipping, Query.RoleCausingBottleneck("1"));
        Assert.Equal(0, Query.LocationProfitPerSecond("2"));
    }

    [Theory]
    [InlineData(5, 8, 12, ManagerRoles.Shipping)]
    [InlineData(9, 8, 12, ManagerRoles.Transport)]
    [InlineData(9, 8, 8, ManagerRoles.Boat)]
    [InlineData(8, 8, 12, ManagerRoles.Boat)]
    public void OnlyAStrictlySlowerStationIsTheBottleneck(double shipping, double transport, double profit, ManagerRoles role) =>
        Assert.Equal(role, new ChainRates(100, transport, shipping).BottleneckAt(profit));

    [Theory]
    [InlineData(5, 5, 9, ManagerRoles.Boat)]
    [InlineData(9, 5, 5, ManagerRoles.Transport)]
    [InlineData(9, 6, 5, ManagerRoles.Shipping)]
    public void ATieForSlowestGoesToTheEarlierStage(double fishing, double transport, double shipping, ManagerRoles role) =>
        Assert.Equal(role, new ChainRates(fishing, transport, shipping).LowestRole);

    [Fact]
    public void AdsFriendsAndBoostsMultiplyASeasonsProfit()
    {
        State.Friends.Add(new FriendState());
        GlobalAdBoostManager.Instance.ExtendLocationBoost("1", 0.5);
        // One friend adds a tenth. Half a second of ad boost does not double the profit yet.
        Assert.Equal(1.1, Query.ActiveProfitMultiplierAtLocation("1"), 5);

        // The boost now totals 10,800 seconds, which doubles the profit to 2.2 and also reaches
        // the viewing limit.
        GlobalAdBoostManager.Instance.ExtendLocationBoost("1", 10_799.5);
        Assert.Equal(2.2, Query.ActiveProfitMultiplierAtLocation("1"), 5);
        Assert.False(Query.IsUnderAdViewLimit("1"));

        Config.ConsumableBoosts = [new() { Key = "triple", BoostType = ConsumableBoostType.ProfitMultiplier, Multiplier = 3 }];
        State.ActiveConsumableBoosts.Add(new ConsumableBoostState("triple"));
        State.ActiveConsumableBoosts[0].ExtendTimer(60);
        // The consumable multiplies what is there already: 1.1 * 2 * 3 = 6.6.
        Assert.Equal(6.6, Query.ActiveProfitMultiplierAtLocation("1"), 5);
    }

    [Fact]
    public void AnEventHasItsOwnCurvesAndNoSeasonMultiplierWhileTheSeasonEarnsOn()
    {
        BuyLine(level: 20, automated: true);
        Hire("hauler", "driver");
        EnterEvent();
        BuyLine("e1", level: 10);

        // The event gives a bare 8, without the factor 1.5 that still lifts the season harbour to
        // 12.
        Assert.Equal(8, Query.BaseProfitPerSecondUnautomated);
        Assert.Equal(12, Query.LocationProfitPerSecond("1"));
    }

    [Fact]
    public void APurchaseRefreshesTheCachedFigures()
    {
        var line = BuyLine();
        Assert.Equal(3, line.BaseProfitPerSecond);

        line.AddLevel();
        // Paying refreshes the figures, even at a price of 0, and it has to come after the level
        // is added. The rate goes from 10 / 4, rounded up to 3, to 20 / 4 = 5.
        Harbour.DeductCash(0);
        Assert.Equal(5, line.BaseProfitPerSecond);
    }

    [Fact]
    public void AskingForTheProfitAllocatesNothing()
    {
        BuyLine(automated: true);
        Hire("hauler", "driver");
        State.FindOrCreateCaptainState("hauler").Level = 1;
        // The first read fills caches and does one-time work, so that only a repeated read is
        // measured.
        _ = Query.ProfitPerSecond;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = Query.ProfitPerSecond;
        // The counter belongs to this thread, so work on other threads does not disturb it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheHighestLocationIsKeptUntilItIsInvalidated()
    {
        Assert.Equal("1", Query.HighestUnlockedLocation);
        State.FindOrCreateLocationState("2").IsUnlocked = true;
        EnterEvent();
        // Neither unlocking a location nor entering an event refreshes the remembered answer; code
        // that unlocks one must invalidate it.
        Assert.Equal("1", Query.HighestUnlockedLocation);

        Query.InvalidateHighestUnlockedLocation();
        Assert.Equal(("2", 2), (Query.HighestUnlockedLocation, Query.LocationUnlockedCount));
    }
}
