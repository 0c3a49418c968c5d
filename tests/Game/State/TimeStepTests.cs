/*
 * Feeds stretches of time to GameStateManager.AddSeconds and checks what they pay, which clocks
 * they move and whether they are announced. The constructor boots a game with an automated
 * harbour, notes its income per second and collects the OnTimeSync notices. xUnit builds the class
 * anew for each case, so no case sees the time or cash of another.
 */
namespace Harborline.Game.Tests.State;

public sealed class TimeStepTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => Harbours.Automate(state.CurrentLocationState));
    private readonly List<Timestep> syncs = [];
    private readonly SeasonLocationState harbour;
    private readonly double rate;

    public TimeStepTests()
    {
        harbour = game.State.CurrentLocationState;
        rate = harbour.ProfitPerSecond;
        // With no income the payment checks would compare zero with zero and prove nothing.
        Assert.True(rate > 0);
        GameStateManager.Instance.OnTimeSync += syncs.Add;
    }

    private static DefaultSettings Defaults => GameSettingsManager.Instance.Defaults;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCapLimitsIncomeButNotTimersAndABoostPaysOnlyWhileItLasts()
    {
        const double boosted = 600;
        double cap = Defaults.MaxSecondsIdleIncome, away = 5 * cap, cash = harbour.Cash;
        GlobalAdBoostManager.Instance.ExtendLocationBoost("1", boosted);

        GameStateManager.Instance.AddSeconds(away, TimestepReason.Sync);

        // Only the capped time is paid, and the boost covers its first 600 seconds. Were the cap
        // 7200, that would be 600 seconds at the boosted rate and 6600 at the plain one.
        double expected = (boosted * rate * Defaults.AdViewMultiplierBoost) + ((cap - boosted) * rate);
        Assert.Equal(expected, harbour.Cash - cash, tolerance: rate);
        // The timer runs through the whole absence, past the cap, and so ends below zero.
        Assert.Equal(boosted - away, GlobalAdBoostManager.Instance.LocationBoostTimeRemaining("1"), tolerance: 1e-6);
        // The notice carries the full absence, although its income is the capped one.
        Assert.Equal(away, Assert.Single(syncs).Seconds);
        Assert.Equal(expected, syncs[0].Income, tolerance: rate);
    }

    [Theory]
    [InlineData(TimestepReason.Ticks, 2, false)]
    [InlineData(TimestepReason.Boost, 60, true)]
    [InlineData(TimestepReason.Sync, 1, true)]
    public void AFrameCountsAsPlayButPaysNothingAndOnlyARealAbsenceIsAnnounced(TimestepReason reason, double seconds, bool pays)
    {
        double cash = harbour.Cash, played = game.State.TimeSpentInGame;

        GameStateManager.Instance.AddSeconds(seconds, reason);

        Assert.Equal(pays ? seconds * rate : 0, harbour.Cash - cash, tolerance: 1e-6);
        Assert.Equal(pays ? 0 : seconds, game.State.TimeSpentInGame - played, tolerance: 1e-6);
        // Even a Sync is not announced when it lasts a single second.
        Assert.Empty(syncs);
    }

    [Theory]
    [InlineData(TimestepReason.Ticks)]
    [InlineData(TimestepReason.Sync)]
    public void TheHarbourKeepsEarningWhileThePlayerIsAtAnEvent(TimestepReason reason)
    {
        (game.State.PreviousLocationId, game.State.CurrentLocationId) = ("1", "event-regatta");
        // The location was changed by assignment, not by travelling, so the settings and rates
        // cached for the old one must be dropped by hand.
        GameSettingsManager.Instance.ClearCache();
        GameStateQuery.Instance.ClearPPSCache();
        double cash = harbour.Cash;

        GameStateManager.Instance.AddSeconds(100, reason);

        // Away from the harbour even Ticks earn, but the money waits as uncollected and Cash stays
        // put.
        Assert.Equal(100 * rate, harbour.UncollectedCash, tolerance: 1e-6);
        Assert.Equal(cash, harbour.Cash);
    }

    [Fact]
    public void MultipliersAreEarnedAgainFromTheMilestonesAtTheNextStart()
    {
        var line = harbour.AssignedGenerators[0];
        while (line.Level < 100 && !line.MaxLevelReached)
            line.AddLevel();
        // Noted before both multipliers are overwritten with nonsense, which the restart must
        // replace with values worked out from the level.
        var earned = (line.Level, line.ProfitMultiplier, line.DurationMultiplier);
        (line.ProfitMultiplier, line.DurationMultiplier) = (1234, 0.01f);

        game.Restart();

        line = game.State.CurrentLocationState.AssignedGenerators[0];
        Assert.Equal(earned, (line.Level, line.ProfitMultiplier, line.DurationMultiplier));
    }
}
