/*
 * Plays the whole first season with a Newcomer, a simulated player who follows the hints, and
 * checks which hints appear and that progress survives interruptions. PlayUntil drives the game
 * until a condition holds, and meanwhile the player records the hints read and raises Reading for
 * each. The two lists of hints are the expected record, written without the "tutorial-" prefix
 * that Keys adds.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>The road from a new install to the second harbour, on the shipped content.</summary>
public sealed class FirstSeasonJourneys
{
    /// <summary>
    /// The order counts here: these hints are compared in sequence, while the later ones are
    /// compared sorted.
    /// </summary>
    private static readonly string[] MainHints = ["welcome", "tap-boat", "tap-sweeper", "tap-truck", "goals"];

    // The boat's lesson about Max comes first and leaves the switch on Max, so the HUD's lesson has nothing left to teach.
    private static readonly string[] LaterHints =
    [
        "boat-upgrade", "boat-milestone", "dock-upgrade", "dock-milestone", "truck-upgrade", "truck-milestone",
        "hire-transport", "hire-shipping", "hire-boat", "cards-ready", "max-slider", "bottleneck", "location",
    ];

    [Fact]
    public void ANewcomerIsShownEveryHintAndArrivesInTheSecondSeason()
    {
        using var game = GameDriver.Boot();
        var player = new Newcomer(game);
        player.Reading += key =>
        {
            game.Wait(1);
            // A hint without a spot passes. One with a spot must have a target, and that target
            // must be visible.
            if (TutorialTurn.Current?.Node.GetBelow<TutorialSpot>() is { } spot)
                Assert.True(spot.Follow.Target is { } target && game.Sees(target), $"{key} points at nothing on screen");
            Assert.NotEqual("", Hints.Speech?.StringLerper.FullText);
        };

        player.PlayUntil(() => game.State.HasCompletedTutorial);
        Assert.Equal(Keys(MainHints), player.HintsRead);
        Assert.Equal(6, game.State.TutorialStepNumber);
        Assert.True(game.State.CurrentLocationState.Cash > 0);

        player.PlayUntil(() => game.State.SeasonNumber == 2);
        // Sorting both sides leaves the order of the later hints free, but a missing, extra or
        // repeated hint still fails.
        Assert.Equal(Keys(MainHints.Concat(LaterHints)).Order(), player.HintsRead.Order());
        Assert.True(game.State.FindLocationState("1")?.HasCollectedSeasonChest);
        Assert.True(game.State is
        {
            HasCompletedAutomateTutorial: true, HasCompletedAutomateTransport: true, HasCompletedAutomateShipping: true,
            HasCompletedBoatMilestoneTutorial: true, HasCompletedDockMilestoneTutorial: true, HasCompletedTruckMilestoneTutorial: true,
            HasFinishedCardTutorial: true, HasCompletedMaxToggleTutorial: true, HasSeen1xMax: true, HasCompletedBottleneckutorial: true,
            HasCompletedLocationTutorial: true, HasCompletedSeasonTutorial: true,
        });
        Assert.False(BaseTutorialManager.IsAnyStepActive);
        Assert.False(TutorialManager.IsStepMovingCamera);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptionAtAnyHintOrScreenLeavesTheRoadOpen(bool crash)
    {
        using var game = GameDriver.Boot();
        var player = new Newcomer(game);
        HashSet<string> met = [];
        // Names the present moment by its hint, or else by the type of the top popup. It is null
        // when there is neither, and then play goes on.
        string? Scene() => Hints.Key ?? PopupController.Instance.TopMostPopup?.GetType().Name;

        while (game.State.SeasonNumber == 1)
        {
            // Add returns false for a scene met before, so play stops once for each new hint or
            // popup. The season is tested first, so that reaching season 2 ends the loop without
            // another scene.
            player.PlayUntil(() => game.State.SeasonNumber > 1 || (Scene() is { } scene && met.Add(scene)));
            game.Press(Key.Escape);
            game.Wait(0.5);
            // Escape may close a screen or ask whether to quit. The question is answered with
            // stay, so that the relaunch below is what interrupts the game.
            if (PopupQuitGame.Instance.IsVisible)
                game.Tap("PopupQuitGame > quit-stay");
            game.Wait(0.5);
            game.Relaunch(crash: crash);
            game.WaitForBoot();
        }

        // The first set must be contained in the second, so these four prove that the
        // interruptions reached from the early hints to the chart.
        Assert.Superset(new HashSet<string> { "tutorial-goals", "tutorial-hire-boat", nameof(PopupSeasonSponsor), nameof(PopupMap) }, met);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ACatchLostToARestartIsFetchedAgain(int step)
    {
        using var game = GameDriver.Boot();
        var player = new Newcomer(game);
        // Step 3 is cut short while the sweeper carries the catch, and step 4 while it is in the
        // truck but not yet in the store.
        player.PlayUntil(() => step == 3 ? FirstCatch.Sweeper is { AmountCarrying: > 0 } : FirstCatch.IsInTruck && !FirstCatch.IsInStore);

        game.Restart();
        game.Wait(3);

        // The step is kept although the catch is gone, and a hint of its own tells the player to
        // fetch it again.
        Assert.Equal((step, "tutorial-catch-lost"), (game.State.TutorialStepNumber, Hints.Key));
        player.PlayUntil(() => game.State.HasCompletedTutorial, minutes: 1);
    }

    private static IEnumerable<string> Keys(IEnumerable<string> hints) => hints.Select(hint => $"tutorial-{hint}");
}
