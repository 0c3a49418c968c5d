/*
 * Covers the state of one harbour: its cash, the fish moving through its stages, its defaults,
 * captain boosts, and the count of boats ready to level up. Time passes only when a test calls
 * AdvanceGenerators or AdvanceTimers, so the figures are exact. TinyHarbourTest supplies the
 * harbour, its small balance and the helpers that buy lines and hire staff.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.State;

public sealed class LocationTests : TinyHarbourTest
{
    [Theory]
    [InlineData(99.2, 99.9, true, 0.2)]
    [InlineData(99, 100.5, false, 99)]
    [InlineData(5.5, 6.2, true, 0)]
    [InlineData(5, double.NaN, false, 5)]
    public void SpendingComparesWholeNumbers(double cash, double price, bool paid, double left)
    {
        Harbour.Cash = cash;
        // The price is taken without its fraction: 99.2 pays 99.9 and keeps 0.2. What would fall
        // below zero stops there, as 5.5 - 6 does, and a NaN price is refused.
        Assert.Equal(paid, Harbour.DeductCash(price));
        Assert.Equal(left, Harbour.Cash, 9);
        // The total records the full price, fraction included, and nothing for a refused purchase.
        Assert.Equal(paid ? price : 0, State.TotalCashSpent);
    }

    [Fact]
    public void OnlyFiniteCashAtTheCurrentLocationIsAnnounced()
    {
        var announced = 0d;
        GameEvents.OnCashAdded += (_, amount) => announced += amount;
        var elsewhere = State.FindOrCreateLocationState("2");

        Harbour.AddCash(10);
        // Infinite cash is dropped entirely: not added, not counted as earned, not announced.
        Harbour.AddCash(double.PositiveInfinity);
        elsewhere.AddCash(7);

        Assert.Equal((10d, 10d, 10d), (announced, Harbour.Cash, Harbour.LifeTimeEarning));
        // Earnings at another location wait there as uncollected cash.
        Assert.Equal((0d, 7d), (elsewhere.Cash, elsewhere.UncollectedCash));
    }

    [Fact]
    public void TimeAwayMovesFishAlongTheChain()
    {
        var (automated, byHand) = (BuyLine("g1", automated: true), BuyLine("g2"));
        byHand.FishingProgressTime = 1.5f;
        Harbour.AdvanceGenerators(10);
        // A catch takes 4 seconds and brings 10, so 10 seconds give two catches and leave 2
        // seconds of progress.
        Assert.Equal((2, 20d, 2f), (automated.CollectCount, automated.PendingCollectAmount, automated.FishingProgressTime));
        // Without a captain the time adds up, 1.5 + 10, but nothing is collected.
        Assert.Equal((0, 11.5f), (byHand.CollectCount, byHand.FishingProgressTime));

        // The sweeper carries 14 a second, the first dock's fish first.
        Hire("hauler");
        byHand.PendingCollectAmount = 100;
        Harbour.AdvanceGenerators(2);
        // Two seconds move 28: all 20 from the first dock, then 8 of the 100 at the second.
        Assert.Equal((0d, 92d, 28d), (automated.PendingCollectAmount, byHand.PendingCollectAmount, Harbour.ProcessingRoom.Balance));

        Hire("driver");
        Harbour.AdvanceGenerators(700);
        // The driver empties the room, yet Cash itself stays at 0 after time away.
        Assert.Equal((0d, 0d), (Harbour.ProcessingRoom.Balance, Harbour.Cash));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    public void ASparseSaveTakesItsDefaultsFromItsId(string id, bool unlocked)
    {
        var location = GameJson.Parse<SeasonLocationState>($$"""{"cb": 5, "i": "{{id}}"}""");
        Assert.NotNull(location);
        Assert.Equal((unlocked, id, id), (location.IsUnlocked, location.Dispensary.LocationId, location.ProcessingRoom.LocationId));
    }

    [Fact]
    public void AFreshHarbourForgetsItsOldLinesAndCaptains()
    {
        BuyLine(level: 5, automated: true);
        Harbour.SetDefaults();
        // Buying the automated line brought in this captain, so the reset must remove him too.
        Assert.Null(Harbour.FindSeasonCaptain("skipper"));
        Assert.False(Harbour.FindOrCreateGenerator("g1").HasPurchased);
    }

    [Fact]
    public void ACaptainsBoostRunsDownAndThenCoolsDown()
    {
        State.FindOrCreateCaptainState("skipper").Level = 1;
        var captain = Harbour.FindOrCreateCaptainByKey("skipper");
        captain.ActivateBoost();
        TimerManager.Instance.AdvanceTimers(45);
        captain.ActivateBoost();
        // The boost lasts 180 seconds, so 45 are a quarter. Activating it again while it runs is
        // not counted.
        Assert.Equal((0.25f, 1), (captain.ActivePercentCompleted, captain.GlobalCaptain.ActivatedCount));

        captain.StartCooldown();
        TimerManager.Instance.AdvanceTimers(240);
        // 240 of 300 seconds are over, which is 0.8, and the timer holds the remaining 60.
        Assert.Equal((0.8f, 60d), (captain.CooldownPercentFilled, State.CountdownTimers["l1.mgr_skipper_cool"]));

        captain.ResetCooldown();
        Assert.True(captain.IsReady);
    }

    [Fact]
    public void EarningCardsRecountsTheBoatsReadyToLevelUp()
    {
        var boats = BoatStateQuery.Instance;
        // Reading the count before the award makes sure that a remembered 0 would be noticed.
        Assert.Equal(0, boats.GetBoatCountWithRequiredCards);

        State.FindOrCreateBoatState("skiff").AwardCards(2, "test");
        // Cards alone make the boat ready; affording the upgrade needs pearls as well.
        Assert.Equal((1, false), (boats.GetBoatCountWithRequiredCards, boats.CanAffordUpgrade));

        State.AddPearls(5, "test");
        Assert.True(boats.CanAffordUpgrade);

        EnterEvent();
        Assert.Equal(["skiff", "tug", "galleon", "raft"], boats.AllBoatSettings.Select(boat => boat.Key));
    }
}
