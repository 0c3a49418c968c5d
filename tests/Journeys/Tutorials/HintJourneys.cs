/*
 * Boots a game for each case, drives it with taps and waits, and checks which hint speaks through
 * Hints.Key and Hints.Speech and what progress the game state records. The boot callback usually
 * clears the flags of the lesson under test after other tutorials are skipped, so that only the
 * wanted hints can fall due. WaitUntil stands where a result may take some frames, and a fixed
 * Wait where the check is that nothing more happens or that things have settled.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>How single hints answer to the player, and to each other.</summary>
public sealed class HintJourneys
{
    [Fact]
    public void TheGreetingTakesOneTapToCompleteAndOneToGoOn()
    {
        using var game = GameDriver.Boot();
        game.WaitUntil(() => Hints.Key == "tutorial-welcome");
        var boat = game.Find("Line#1 > Boat");

        // TapAt hits a point on the screen, whatever lies there, so the bubble can take a tap that
        // is aimed at the boat.
        game.TapAt(ScreenSpace.BoxOf(boat).Center);
        // The step is still 1 but the text is now whole. A bubble that had gone would give null,
        // which is not false, so this also shows that the greeting is still up.
        Assert.Equal((1, false), (game.State.TutorialStepNumber, Hints.Speech?.IsLerpingText));

        // The tap that ends the greeting lands on the boat, but is not meant for it.
        game.TapAt(ScreenSpace.BoxOf(boat).Center);
        Assert.Equal(2, game.State.TutorialStepNumber);
        // A missing boat fails here too, since null does not equal 0.
        Assert.Equal(0, FirstCatch.Boat?.GeneratorState.TotalTapCount);
    }

    [Fact]
    public void OpeningTheGoalEndsTheMainTutorial()
    {
        // Step 5 is the one whose hint is the goal, as the wait below confirms.
        using var game = GameDriver.Boot(state => state.TutorialStepNumber = 5);
        game.WaitUntil(() => Hints.Key == "tutorial-goals");

        game.Tap("SeasonGoalListItem");

        game.WaitUntil(() => game.State.HasCompletedTutorial);
    }

    [Fact]
    public void ACounterPastTheLastStepCountsAsComplete()
    {
        // One past step 5, the last that has a hint here. The tap on Hire must then open its popup
        // as it would for a player who has finished.
        using var game = GameDriver.Boot(state => state.TutorialStepNumber = 6);

        game.Tap("Line#1 > Hire");

        Assert.True(PopupCaptainAutomate.Instance.IsVisible);
    }

    [Fact]
    public void AHireEndsItsTutorialAlthoughTheHintNeverShowed()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            (state.HasCompletedAutomateTutorial, state.HasCompletedAutomateTransport) = (false, false);
        });
        // The settings dialog opens before the hire and stays open, and the hire is made by a
        // direct call, so no hint is followed on the way to it.
        game.Tap("HUDSettingsButton");

        Harbours.Automate(game.State.CurrentLocationState);

        // Both flags were cleared at boot, so one hire has to set both of them.
        game.WaitUntil(() => game.State is { HasCompletedAutomateTutorial: true, HasCompletedAutomateTransport: true });
    }

    [Fact]
    public void HintsThatFallDueTogetherSpeakInTurnAndBringTheCameraBack()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            (state.HasCompletedAutomateTutorial, state.HasCompletedAutomateTransport) = (false, false);
            state.Deal("CaptainC-1", level: 1);
            state.Deal("CaptainC-3", level: 1);
        });
        // Moves the view off its start height first. Without this the camera check below would
        // pass even if no hint had moved the camera.
        game.Drag(new Vector2(60, 600), new Vector2(60, 300));

        // Enough for the second line too, whose own hint wants the camera higher.
        game.State.CurrentLocationState.AddCash(5000);
        // Long enough for both hints to fall due, so the checks below see which one has the turn
        // and that the other is held back.
        game.Wait(3);

        Assert.Equal("tutorial-hire-transport", Hints.Key);
        Assert.False(game.Sees("tutorial-hire-boat"));
        Assert.Equal(SceneGeometry.CameraStartY, GameScene.View.Center.Y, tolerance: 1);

        Hints.Follow(game);
        game.Tap("PopupCaptainAutomateTransport > Hire");
        // The boat's hint was only waiting: it has half a minute of play to speak once the
        // transport captain is hired.
        new Newcomer(game).PlayUntil(() => Hints.Key == "tutorial-hire-boat", minutes: 0.5);
    }

    /// <summary>
    /// The first row has bait enough but comes a season early, the second has the season but only 2
    /// bait, and the third meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(2, 20, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 20, true)]
    public void TheBaitToggleIsTaughtFromTheThirdSeasonAndPressedOnce(int season, int bait, bool isTaught)
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, season);
            (state.Bait, state.HasSeenBaitToggle) = (bait, false);
        });
        game.Tap(Angling.BaitButton);
        game.Wait(1);

        // Follow reports whether there was a hint to follow, so the untaught rows expect false.
        Assert.Equal(isTaught, Hints.Follow(game));

        // A bait cost of 2 shows that the toggle was pressed, and 1 that it was left alone. The
        // seen flag must agree with it.
        Assert.Equal((isTaught, isTaught ? 2 : 1), (game.State.HasSeenBaitToggle, FishingMiniGameSceneController.CurrentBaitCost));
        Assert.Null(Hints.Key);
    }

    [Fact]
    public void CaptainsOfEarlierSeasonsIntroduceThemselvesOneByOneOnceTheScreenIsFree()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 3));
        game.Tap("HUDSettingsButton");

        // Otto joins in this very season, and so says nothing.
        foreach (var captain in (string[])["CaptainC-8", "CaptainC-6", "CaptainC-7"])
            game.State.FindOrCreateCaptainState(captain)?.AwardCards(1, "test");
        // The settings dialog is still open, so a whole second must pass without any captain
        // speaking.
        game.Wait(1);
        Assert.Equal(0, TutorialText.ActiveCount);

        game.Tap("SharedPopupCloseButton");
        foreach (var name in (string[])["Gus", "Wren"])
        {
            game.WaitUntil(() => Hints.Speech is not null);
            game.Wait(0.1);
            Assert.Contains(name, game.TextOf("CharacterIntroComponent"));
            game.Tap(TutorialKit.ContinueName);
            // The first tap only completes the text, so the bubble is still counted. The second
            // tap sends it away and lets the next captain speak.
            Assert.Equal(1, TutorialText.ActiveCount);
            game.Tap(TutorialKit.ContinueName);
        }

        // Leaves time for a third introduction, which must not come.
        game.Wait(1);
        Assert.False(BaseTutorialManager.IsAnyStepActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpareCardLessonSaysTheCardIsReadyWhenItMakesUpTheNextLevel(bool isEnough)
    {
        const string Captain = "CaptainC-1";
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            (state.HasSeenCardTutorial, state.HasFinishedCardTutorial, state.HasSeenLocationTutorial) = (false, false, false);
        });
        var card = game.State.FindOrCreateCaptainState(Captain)!;

        // Two cards, the fewest that are spare: enough at a level that asks for two, short at one that asks for more.
        card.Level = Enumerable.Range(1, 20).First(level =>
        {
            // The search sets the level on the real card, because the number of cards required is
            // read from the card itself. First stops at the first level that fits, and throws if
            // none from 1 to 20 does.
            card.Level = level;
            return isEnough ? card.CardsRequiredForNextLevel == 2 : card.CardsRequiredForNextLevel > 2;
        });
        // The cards come only after the level is set, so the lesson finds the card at the level
        // chosen for this case.
        InventoryManager.Instance.AddItem(Captain, 2);
        game.WaitUntil(() => Hints.Speech is { IsLerpingText: false });

        Assert.Equal(isEnough ? TutorialCardsStep1.ReadyKey : "tutorial-cards", Hints.Key);
        Assert.Equal(isEnough, Hints.Speech?.StringLerper.FullText.Contains("now you have enough"));
    }
}
