/*
 * Covers what the player is paid for time away: the welcome popup with its choices, the HUD pill
 * that promises a rate, and the estimate of the time needed to earn a sum. Tests read the rate
 * first, let time pass with Away or Relaunch, and compare the payment with rate times seconds.
 * Where levels, captains or boosts change, the pill is read again through RateOnThePill, which
 * steps the game so that the label catches up.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class WelcomeBackJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 1);
        state.LastDailyRewardCollectTime = int.MaxValue;
    });

    private static PopupIdleIncome Popup => PopupIdleIncome.Instance;
    private static DefaultSettings Defaults => GameSettingsManager.Instance.Defaults;
    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Collect Only", 1, 0)]
    [InlineData("Double", 2, 0)]
    [InlineData("Triple", 3, 10)]
    public void A_return_past_the_cap_pays_the_cap_times_the_choice(string choice, int times, int gemsSpent)
    {
        game.Wait(1);
        // At 5 a second and a cap of 7,200 seconds this would be 36,000. The two days away must
        // add nothing beyond the cap.
        double income = Harbour.ProfitPerSecond * Defaults.MaxSecondsIdleIncome;
        int gems = game.State.Gems;
        game.Relaunch(TimeSpan.FromDays(2));
        game.WaitForBoot();
        game.WaitUntil(() => Popup.IsVisible);
        Assert.Equal(income, Popup.TimeAwayIncome, tolerance: 1);

        game.Tap($"PopupIdleIncome > {choice}");
        game.WaitUntil(() => !Popup.IsVisible, 10);
        // The tolerance of 1% leaves room for what the harbour earns while the popup closes.
        Assert.Equal(income * times, Harbour.Cash, tolerance: income / 100);
        Assert.Equal(gems - gemsSpent, game.State.Gems);
    }

    [Fact]
    public void A_failed_video_and_missing_gems_leave_the_offer_standing()
    {
        game.Session.Ads.FailsToDisplay = true;
        game.State.DeductGems(game.State.Gems, "Test", "Test");
        // Five seconds under the threshold, so no popup may appear. The hour that follows is well
        // past it.
        game.Away(TimeSpan.FromSeconds(Defaults.IdleProfitPopupMinTimeAway - 5));
        game.Wait(1);
        Assert.False(Popup.IsVisible);

        game.Away(TimeSpan.FromHours(1));
        game.Tap("PopupIdleIncome > Double");
        game.WaitFor("The video could not be played.");
        game.Tap("PopupIdleIncome > Triple");
        game.WaitFor("PopupLazyPurchase > Go To Store");
        Assert.True(Popup.IsVisible);
        // Neither the failed video nor the unpaid triple may have multiplied the sum to collect.
        Assert.Equal(Popup.TimeAwayIncome, Popup.TotalCollectValue);
    }

    // The video doubles the income as the player reads it: the two figures must not look rounded apart.
    [Theory]
    [InlineData(2.04e9, "2.0 B", "4.0 B")]
    [InlineData(1.26e6, "1.3 M", "2.6 M")]
    [InlineData(4567.8, "4567", "9134")]
    public void The_videos_figure_is_twice_the_income_that_it_shows(double income, string shown, string doubled)
    {
        game.Wait(1);
        Popup.ShowForTimestep(new Timestep { Seconds = 3600, Income = income });
        game.Step();
        // Doubling starts from the figure shown: 1.26 million reads 1.3 M and gives 2.6 M, while
        // the true double, 2.52 million, would read 2.5 M. Likewise 4567.8 reads 4567 and gives
        // 9134, not 9135.
        Assert.Equal((shown, doubled), (Popup.ProfitLabel.Text, Popup.AdModifiedValue.Text));
    }

    // A boat captain lengthens Transport's round; while Transport is the slowest stage the pill falls, and it says what an absence pays.
    [Fact]
    public void A_new_boat_captain_can_lower_the_pill_and_an_hour_away_pays_what_it_then_reads()
    {
        // Shipping, and then the boats, are raised to ten times transport's rate, so that
        // transport sets the income and its longer round shows on the pill.
        while (Harbour.Dispensary.ProfitPerSecond < 10 * Harbour.ProcessingRoom.TransportationPerSecond)
            Harbour.Dispensary.AddLevel();
        var line = Harbour.AssignedGenerators[0];
        // The check for the top level ends the loop even if the boat cannot reach that rate.
        while (line.MaxLevelReached is false && Harbour.BaseFishProductionPerSecond < 10 * Harbour.ProcessingRoom.TransportationPerSecond)
            line.AddLevel();
        GameStateQuery.Instance.ClearPPSCache();
        double before = RateOnThePill();

        Harbours.Automate(Harbour, lines: 2);
        GameStateQuery.Instance.ClearPPSCache();
        double after = RateOnThePill();
        Assert.True(after < before, $"{before}/sec away became {after}");

        // A boost that outlasts the absence counts on the pill as it does in the pay.
        GlobalAdBoostManager.Instance.ExtendLocationBoost(Harbour.LocationId, TimeSpan.FromHours(2).TotalSeconds);
        Assert.Equal(after * Defaults.AdViewMultiplierBoost, RateOnThePill());
        after = RateOnThePill();

        game.Away(TimeSpan.FromHours(1));
        game.WaitUntil(() => Popup.IsVisible);
        // Uses the seconds that the game itself measured, which need not be exactly 3,600. The
        // boost runs for two hours and so covers them all.
        Assert.Equal(after * Popup.LastTimeDelta!.Seconds, Popup.TimeAwayIncome, tolerance: 1e-6);
    }

    /// <summary>
    /// For 7,500 plain seconds with a boost of 300, the boosted 300 earn as much as 600, the other
    /// 6,900 run at the plain rate, and the total of 7,200 is exactly 2h. With 100 plain seconds
    /// the boost covers everything, and 50 seconds are enough.
    /// </summary>
    [Theory]
    [InlineData(59, 0, "< 1m")]
    [InlineData(100, 500, "< 1m")]
    [InlineData(7_500, 300, "2h")]
    [InlineData(8_000_000, 0, "> 3 months")]
    public void The_time_to_earn_counts_boosted_seconds_twice(double plainSeconds, double boostSeconds, string expected)
    {
        GlobalAdBoostManager.Instance.ExtendLocationBoost(Harbour.LocationId, boostSeconds);
        Assert.Equal(expected, TimeToEarnQuery.Formatted(Harbour.BaseLocationProfitPerSecond * plainSeconds).Trim());
    }

    private double RateOnThePill()
    {
        game.Step(2);
        string shown = game.TextOf("IdleIncomeHUD > Income");
        Assert.EndsWith("/sec away", shown);
        // Expects a plain number before the slash: a shortened figure such as 1.2 K would make the
        // parse throw.
        return double.Parse(shown[..shown.IndexOf('/')], System.Globalization.CultureInfo.InvariantCulture);
    }
}
