/*
 * Pins down the arithmetic of a boat line: what its levels cost, how milestones scale it, and what
 * one catch earns. Each test buys lines through the inherited BuyLine helper, changes level, cash
 * or balance, and compares exact figures. The expected numbers depend on the small balance behind
 * TinyHarbourTest, so a change there moves them.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.State;

public sealed class BoatLineTests : TinyHarbourTest
{
    [Fact]
    public void PricesGrowGeometrically()
    {
        // Level 1 costs 100 and each further level 1.5 times more, so three levels cost 100 + 150
        // + 225 = 475.
        var line = BuyLine();
        Assert.Equal(100, line.GetNextLevelUpgradePrice());
        Assert.Equal(475, line.GetUpgradePriceForNextLevels(3));
        Assert.Equal(0, line.GetUpgradePriceForNextLevels(-1));

        line.AddLevels(2);
        Assert.Equal(225, line.GetNextLevelUpgradePrice());
        // At level 3 the next milestone is 7 levels off, at 10, and the cap 47 off, at 50.
        Assert.Equal(line.GetUpgradePriceForNextLevels(7), line.GetNextMilestoneUpgradePrice());
        Assert.Equal(line.GetUpgradePriceForNextLevels(47), line.GetMaxLevelUpgradePrice());

        // The growth factor is balanced in single precision.
        Assert.Equal(132.2499945, BuyLine("g2", level: 3).GetNextLevelUpgradePrice(), 6);
    }

    [Theory]
    [InlineData("g1", 99, 0)]
    [InlineData("g1", 100, 1)]
    [InlineData("g1", 474.99, 2)]
    [InlineData("g1", 475, 3)]
    [InlineData("g11", 350, 3)]
    public void CashBuysTheLevelsItCovers(string line, double cash, int levels)
    {
        Harbour.Cash = cash;
        Assert.Equal(levels, BuyLine(line).CountUpgradesCanAfford());
    }

    [Fact]
    public void EachMilestoneCountsOnceAndTheLastIsTheCap()
    {
        // Progress runs between neighbouring milestones, 10 and 25 here: (16 - 10) / (25 - 10) =
        // 0.4.
        Assert.Equal(0.4f, BuyLine(level: 16).GetNextLevelUpgradeProgress());

        var line = BuyLine(level: 24);
        // Only the step that lands on 25 reports a milestone; the one to 26 does not.
        Assert.Equal([true, false], [line.AddLevel(), line.AddLevel()]);
        Assert.Equal(2, line.ProfitMultiplier);

        // The surplus is cut at level 50, where the price becomes double.MaxValue and even 1e300
        // buys nothing.
        line.AddLevels(100);
        Harbour.Cash = 1e300;
        Assert.Equal((50, 2d, 0.5f), (line.Level, line.ProfitMultiplier, line.DurationMultiplier));
        Assert.Equal((double.MaxValue, 0), (line.GetNextLevelUpgradePrice(), line.CountUpgradesCanAfford()));
    }

    [Fact]
    public void RebuildingFollowsTheBalanceButNeverAMissingOne()
    {
        var line = BuyLine(level: 26);
        (line.ProfitMultiplier, line.PendingCollectAmount) = (7, 40);
        line.RebuildMultipliersFromMilestones();
        Assert.Equal((26, 2d, 40d), (line.Level, line.ProfitMultiplier, line.PendingCollectAmount));

        var station = Harbour.ProcessingRoom;
        station.AddLevels(11);
        // A balance without milestones must leave the earned multipliers 2 and 3 alone.
        SeasonBalanceManager.SaveBalance("1", """{"settingID": "empty"}""", null);
        line.RebuildMultipliersFromMilestones();
        station.RebuildMultipliersFromMilestones();
        Assert.Equal((26, 2d, 3d), (line.Level, line.ProfitMultiplier, station.ProductionMultiplier));
    }

    [Fact]
    public void ACatchIsWorthLevelTimesMilestonesTimesCards()
    {
        BuyLine(level: 25);
        State.FindOrCreateBoatState("skiff").Level = 2;
        State.FindOrCreateCaptainState("skipper").Level = 1;
        State.FindOrCreateCostumeState("oilskin").Level = 1;
        State.FindOrCreateCaptainState("tempo").Level = 1;

        var stats = Query.GetGeneratorBaseProductionStats(Harbour, "g1");
        Assert.Equal((10 * 25 * 2 * 3 * 2.5, 2d), (stats.Profit, stats.Duration));
        Assert.Equal(Query.CalculateGeneratorBaseStatsAtLevel(Harbour, "g1", 50),
            Query.CalculateGeneratorBaseStatsAtLevel(Harbour, "g1", 99));
        Assert.Equal(25, Harbour.FindOrCreateGenerator("g1").Level);
    }

    [Fact]
    public void LinesWhoseKeyAndLevelSpellTheSameKeepTheirOwnFigures()
    {
        // Key and level joined without a separator would both read "g111", so a cache keyed that
        // way would mix the lines up.
        var (first, second) = (BuyLine("g1", level: 11), BuyLine("g11"));
        Assert.Equal((110d, 1000d), (first.BaseProfitPerCollect, second.BaseProfitPerCollect));
    }
}
