/*
 * Covers rewarded videos and what hangs on them: the profit boost, failed and missing videos,
 * boosts bought with gems, consent and offerwall credits. Each test case gets its own game, booted
 * in season 2 and closed by Dispose. Trouble is staged through the flags on game.Session.Ads,
 * which must be set before the video is asked for. Results are read from the boost time left, the
 * count of videos viewed and the gems.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class VideoJourneys : IDisposable
{
    private const string Watch = "PopupAd2xBoost > Watch Ad";
    private const string VideoError = "The video could not be played.";

    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 2, lines: 2);
        Bargains.CalmTheSea(state);
    });

    /// <summary>
    /// The "2" matches the season that the field above boots into, and the two must change
    /// together.
    /// </summary>
    private static double BoostLeft => GlobalAdBoostManager.Instance.LocationBoostTimeRemaining("2");

    private static double TimePerVideo => GameSettingsManager.Instance.Defaults.AdViewMultiplierBoostTimePerAd;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoDoublesProfitAndIsNoAbsence()
    {
        // Both are taken before the video: the profit must then be exactly double, and the session
        // count must not move, as it would if the video counted as leaving the game.
        var (profit, sessions) = (GameStateQuery.Instance.ProfitPerSecond, game.State.SessionCount);

        game.Tap(nameof(ButtonAdView2x));
        game.WatchVideo(Watch);
        game.Wait(3);

        Assert.Equal(2 * profit, GameStateQuery.Instance.ProfitPerSecond, precision: 3);
        Assert.True(game.Sees("ButtonAdView2x > Timer"));
        Assert.False(Sound.IsMusicPaused);
        Assert.False(PopupController.Instance.IsPopupVisible);
        Assert.Equal((1, sessions), (game.State.TotalAdsViewed, game.State.SessionCount));

        game.Relaunch(crash: true);
        game.WaitForBoot();
        // The boost has to survive a crash, and up to a minute of it may have run off by now.
        Assert.InRange(BoostLeft, TimePerVideo - 60, TimePerVideo);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("escaped")]
    [InlineData("not displayed")]
    public void AVideoThatDoesNotReachItsEndEarnsNothingAndCanBeTriedAgain(string trouble)
    {
        // Of the three troubles this one needs no action from the player, so it is staged before
        // the tap. The other two interrupt a video that is already running.
        game.Session.Ads.FailsToDisplay = trouble == "not displayed";
        game.Tap(nameof(ButtonAdView2x));
        game.Tap(Watch);
        game.Wait(0.5);
        if (trouble == "closed")
            game.Tap("VideoOverlay > Close");
        else if (trouble == "escaped")
            game.Press(Key.Escape);

        game.WaitFor(VideoError);
        Assert.Equal((0, 0), (BoostLeft, game.State.TotalAdsViewed));
        Assert.False(Sound.IsMusicPaused);

        // Lifts the staged failure so that the second try can reach its end. For the other two
        // cases it changes nothing.
        game.Session.Ads.FailsToDisplay = false;
        game.WatchVideo(Watch);
        Assert.InRange(BoostLeft, TimePerVideo - 60, TimePerVideo);
    }

    [Fact]
    public void WithoutAVideoARequestWaitsForTheNextLoadWhichComesEverLater()
    {
        game.Session.Ads.HasNoFill = true;
        AdManager.Instance.ShowRewardedVideo("test", _ => { });
        game.Wait(1);
        game.Press(Key.Escape);
        game.Step(3);

        // The wait doubles from 2 seconds up to 64, and the second 64 shows that it grows no
        // further.
        foreach (double delay in (double[])[2, 4, 8, 16, 32, 64, 64])
        {
            double asked = Clock.Time;
            bool? answer = null;
            // The request on the next line takes the place of this one, whose callback must then
            // stay silent.
            AdManager.Instance.ShowRewardedVideo("replaced", _ => Assert.Fail("A replaced request was answered."));
            AdManager.Instance.ShowRewardedVideo("test", isEarned => answer = isEarned);
            // The timeout is one second beyond the expected delay, and the check below narrows
            // that to 0.2 seconds.
            game.WaitUntil(() => answer is not null, delay + 1);
            Assert.False(answer);
            Assert.Equal(delay, Clock.Time - asked, tolerance: 0.2);
        }

        game.Session.Ads.HasNoFill = false;
        AdManager.Instance.ShowRewardedVideo("test", _ => { });
        // Loading may still be in its longest pause of 64 seconds, so the limit has to lie above
        // that.
        game.WaitUntil(() => game.State.TotalAdsViewed == 1, seconds: 75);
    }

    [Fact]
    public void GemsExtendTheBoostUntilItIsNearlyFull()
    {
        game.State.TotalAdsViewed = 2;
        game.State.AddGems(1000, arePaid: false, "test");
        var (gems, defaults) = (game.State.Gems, GameSettingsManager.Instance.Defaults);
        // The cast rounds down to the number of whole videos' worth of time that fit below the
        // maximum.
        int extensions = (int)(defaults.AdViewMultiplierBoostMaxTime / TimePerVideo);

        game.Tap(nameof(ButtonAdView2x));
        // Runs one time more than there are extensions. That last tap must be refused with the
        // message below and cost nothing, so gems are charged for the extensions alone.
        for (int i = 0; i <= extensions; i++)
            game.Tap("Buy Boost");

        game.WaitFor("Your boost is already at its maximum!");
        Assert.Equal(gems - extensions * defaults.GemCostProfitBoost, game.State.Gems);
        Assert.Equal(defaults.AdViewMultiplierBoostMaxTime, BoostLeft, tolerance: 60);
    }

    [Fact]
    public void AfterARestartOfTheScenesAVideoPaysOnce()
    {
        GameRestart.Run();
        game.Step();
        game.WaitForBoot();

        game.Tap(nameof(ButtonAdView2x));
        game.WatchVideo(Watch);

        // If the scenes before the restart still listened for the reward, the count would be 2.
        Assert.Equal(1, game.State.TotalAdsViewed);
    }

    [Fact]
    public void AnAnswerToTheConsentDialogStandsUntilTheNext()
    {
        Host.Ads.ShowConsentDialog();
        game.Tap("consent-allow");
        game.Relaunch();
        game.WaitForBoot();

        Host.Ads.ShowConsentDialog();
        // The relaunch in between shows that the first answer was stored, since the second dialog
        // repeats it.
        game.WaitFor("Right now, you allow it.");
        game.Tap("consent-decline");

        Assert.False(game.Session.Ads.HasConsent);
        Assert.False(GameLoop.IsPaused);
    }

    [Fact]
    public void OfferwallCreditsArePaidWhenCollected()
    {
        int gems = game.State.Gems;
        AdManager.Instance.OnOfferwallCredited(new() { ["credits"] = "abc" });
        // Neither credits that are not a number nor missing data may open a popup.
        AdManager.Instance.OnOfferwallCredited(null);
        game.Wait(1);
        Assert.False(PopupController.Instance.IsPopupVisible);

        AdManager.Instance.OnOfferwallCredited(new() { ["credits"] = "40" });
        game.Tap("offerwall-collect");

        Assert.Equal(gems + 40, game.State.Gems);
    }
}
