/*
 * Checks the figures of two stations of the tiny harbour, the processing room and the dispensary:
 * trip time, output, upgrade cost and the conditions for automation. The base class supplies the
 * harbour, its state and the helpers that buy lines and hire captains. Expected numbers are
 * written out by hand, so a change to the tiny harbour's settings shifts them.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.State;

public sealed class StationTests : TinyHarbourTest
{
    [Fact]
    public void EveryAutomatedLineLengthensTheSweepersTrip()
    {
        var transport = Harbour.ProcessingRoom;
        Assert.Equal(3.2f, transport.Duration);

        BuyLine("g1", automated: true);
        BuyLine("g2", automated: true);
        BuyLine("g11", automated: true);
        // Three automated lines take the trip from 3.2 to 16.4 seconds. Without a captain the
        // station moves nothing by itself, so only the unautomated rate shows the 7.
        Assert.Equal((16.4f, 0d, 7d),
            ((float)transport.Duration, transport.TransportationPerSecond, transport.TransportationPerSecondUnautomated));

        Hire("hauler");
        Assert.Equal(7, transport.TransportationPerSecond);

        transport.AddLevels(9);
        State.FindOrCreateCaptainState("hauler").Level = 1;
        Assert.Equal(100 * 3 * 2, transport.Production);
    }

    [Theory]
    [InlineData(1, 7, 8)]
    [InlineData(10, 5, 10)]
    [InlineData(25, 4, 13)]
    public void MilestonesSpeedTheTrucksUp(int level, float seconds, double perSecond)
    {
        var preview = Query.GetDispensaryStats(Harbour, level);
        Assert.Equal((seconds, perSecond), (preview.Duration, preview.ProfitPerSecondUnautomated));
        // The preview is computed for another level and must leave the real station at its own.
        Assert.Equal(1, Harbour.Dispensary.Level);
    }

    [Fact]
    public void LevelsCostTheSumOfTheCurve()
    {
        var transport = Harbour.ProcessingRoom;
        // The steps from level 1 cost 20, 30 and 40: 90 to reach level 4, and 50 to reach level 3,
        // which is why 49 falls short below.
        Assert.Equal((0d, 20d, 90d), (transport.GetUpgradeCostToLevel(1), transport.GetUpgradeCost(), transport.GetUpgradeCostToLevel(4)));

        Harbour.Cash = 50;
        Assert.True(transport.CanAffordUpgradeToLevel(3));
        Harbour.Cash = 49;
        Assert.False(transport.CanAffordUpgradeToLevel(3));

        transport.AddLevels(3);
        // Progress runs from level 1 to level 10: level 4 has covered 3 of 9 steps, and level 7
        // would have covered 6.
        Assert.Equal((3 / 9f, 6 / 9f), (transport.GetNextLevelUpgradeProgress(), transport.GetNextLevelUpgradeProgress(7)));
        transport.AddLevels(21);
        Assert.Equal(double.MaxValue, transport.GetUpgradeCost());
    }

    [Fact]
    public void AStationWithoutACostCurveIsNotForSale()
    {
        Harbour.Cash = 1e200;
        Assert.False(Harbour.Dispensary.CanAffordUpgradeToLevel(3));
        Assert.False(Harbour.DeductCash(Harbour.Dispensary.GetUpgradeCostToLevel(3)));
    }

    [Theory]
    [InlineData(0, 30, false)]
    [InlineData(1, 30, false)]
    [InlineData(2, 29, false)]
    [InlineData(2, 30, true)]
    public void AutomatingTakesTheCaptainsLevelAndTheCash(int level, double cash, bool met)
    {
        State.FindOrCreateCaptainState("hauler").Level = level;
        Harbour.Cash = cash;
        Assert.Equal(met, Harbour.ProcessingRoom.MeetsAutomationRequirements);
    }
}
