/*
 * Covers three things that are reported or asked for at set moments: attribution events, the
 * economy report and the privacy agreement. Each test boots its own game, because the options and
 * the number of restarts differ.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Online;

public sealed class ReportingTests
{
    [Fact]
    public void OnlyMomentsWithATokenReachAttribution()
    {
        using var game = GameDriver.Boot();
        var attribution = AdjustController.Instance;

        attribution.TrackAdView(25);
        attribution.TrackAdView(26);
        attribution.TrackCustomEvent("finished_season_10");
        attribution.TrackCustomEvent("finished_season_11");

        // Four calls were made but only two log lines appear: a moment without a token is dropped.
        Assert.Equal(2, game.LogText.Split('\n').Count(line => line.Contains("Attribution event") && line.Contains(game.State.PlayerID)));
        // The cloud's copy carries no parameters, not even the defaults that other events get.
        Assert.Empty(Assert.Single(game.Sent("adj_ad_view_25", "cloud")));
        Assert.Equal("Organic", game.State.AttributionInfo?.network);
    }

    [Fact]
    public void TheEconomyIsReportedOnceAnIntervalAfterTheTutorial()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Restart();
        game.Wait(31);
        Assert.Single(game.Sent("captain_economy_track"));

        // Staying away for the full interval makes the next report due; the short wait afterwards
        // gives the game time to send it, which makes two.
        game.Away(TimeSpan.FromSeconds(GameSettingsManager.Instance.Defaults.EconomyTrackEventInterval));
        game.Wait(31);
        Assert.Equal(2, game.Sent("economy_track").Count);
    }

    [Theory]
    [InlineData("en_US", false)]
    [InlineData("en_IE", true)]
    public void ThePrivacyAgreementIsAskedForOnlyWhereItMustBeAndOnlyOnce(string locale, bool isAsked)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials, new DriverOptions { Locale = locale });
        // Where nobody is asked, the agreement counts as given, so the two values are always
        // opposites.
        Assert.Equal((isAsked, !isAsked), (PopupPrivacyAgreement.Instance.IsVisible, game.State.HasAgreedToPrivacyPolicy));

        if (isAsked)
            game.Tap("privacy-agree");
        // Only a restart shows that the answer was saved and not just remembered by the popup.
        game.Restart();

        Assert.False(PopupPrivacyAgreement.Instance.IsVisible);
    }
}
