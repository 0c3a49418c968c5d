/*
 * Checks when cut scenes play, what they block, and whether their lines fit the screen. Tests of
 * the timing boot with WithStory, so that scenes start from the game's own events, and then wait
 * on NarrativeManager.IsCutSceneActive. The tests of line layout and malformed scenes boot without
 * it and hand their scenes to ShowCutScene directly. While a scene plays, UiInput is off, and
 * several tests end by proving that it is on again.
 */
namespace Harborline.Journeys.Tests;

public sealed class StoryJourneys
{
    private static readonly DriverOptions WithStory = new() { PlaysStory = true };

    private static List<CutSceneSetting> Story => GameSettingsManager.Instance.Settings?.CutSceneSettings ?? [];

    [Fact]
    public void TheIntroBlocksTheGameSurvivesRapidClickingAndPlaysOnce()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials, WithStory);
        game.WaitUntil(() => NarrativeManager.IsCutSceneActive);
        // Both points are measured once, before the clicking starts, so the taps keep hitting the
        // same places whatever the scene does.
        var boat = ScreenSpace.BoxOf(game.Find("Line#1 > Boat")).Center;
        var settings = ScreenSpace.BoxOf(game.Find(nameof(HUDSettingsButton))).Center;

        // Taps alternate between the boat and the settings button until the scene ends. The bound
        // of 2000 keeps a scene that does not end from hanging the test.
        for (var taps = 0; taps < 2000 && Stories.Scene is not null; taps++)
            game.TapAt(taps % 2 == 0 ? boat : settings);

        Assert.False(PopupController.Instance.IsPopupVisible);
        // Neither the popup check nor the boat's tap count may show a trace of the clicks, so the
        // scene has swallowed them all.
        Assert.Equal(0, FirstCatch.Boat?.GeneratorState.TotalTapCount);
        game.Tap(nameof(HUDSettingsButton));
        Assert.True(PopupSettings.Instance.IsVisible);

        game.Restart();
        Assert.False(game.TryWaitUntil(() => NarrativeManager.IsCutSceneActive, seconds: 3));
    }

    [Fact]
    public void ANewPlayerMeetsConsentThenTheIntroThenTheGreeting()
    {
        // No state is prepared, so this is a new player. The locale is fixed because a German line
        // is compared below.
        using var game = GameDriver.Boot(options: WithStory with { Locale = "de_DE" });
        game.Wait(1);
        // The consent dialog is still unanswered, and the story has to wait for it.
        Assert.False(NarrativeManager.IsCutSceneActive);

        PopupPrivacyAgreement.Instance.OkPressed();
        game.Wait(5);
        Assert.True(NarrativeManager.IsCutSceneActive);
        game.Press(Key.Escape);
        game.Step();
        Assert.True(game.CanTap("PopupQuitGame > quit-stay"), "The question to leave must stand over the story.");
        game.Tap("PopupQuitGame > quit-stay");
        // Both must be false: the question is gone, and input to the game stays off because the
        // story is still running.
        Assert.False(PopupQuitGame.Instance.IsVisible || UiInput.Enabled);
        Assert.Null(Hints.Speech);
        List<string> lines = [];
        Assert.True(game.WatchStory(line => lines.Add(line.TextLabel.Text)));
        Assert.Equal("Zack, zack, Barnaby! Die neue Chefetage will die Flotte inspizieren.", lines[0]);

        game.WaitUntil(() => Hints.Key == "tutorial-welcome");
        Assert.True(Hints.Speech?.IsLerpingText);
        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void ALaterIntroPlaysOnArrivalAmongThatHarboursProps()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 2), WithStory);
        // From here to the marker the test travels from season 2 to harbour 3, because the intro
        // belongs to the arrival and not to a boot.
        game.ClearSeasonGoals();
        game.Tap(SeasonEndings.LevelUpButton);
        game.SetSail();
        game.PassSponsor();
        game.WaitForChart();
        game.TapMarker(3);
        game.WaitUntil(() => NarrativeManager.IsCutSceneActive);

        Assert.NotNull(Stories.Scene?.Node.Find("mangrove-Gator"));
        game.WatchStory();
        Assert.True(UiInput.Enabled && game.State.CurrentLocationState.HasSeenIntro);
    }

    [Fact]
    public void AGoalsSceneWaitsUntilNoPopupIsOpen()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 2), WithStory);
        // The popup has to be open before the goal is collected, so that the scene is held back
        // and starts once the message is closed.
        PopupMessage.Show("A crate", "");

        // Single demands that exactly one scene is configured for season 2.
        GameEvents.Trigger_OnSeasonGoalCollected(Story.Single(scene => scene.Season == "2").GoalId);
        Assert.False(game.TryWaitUntil(() => NarrativeManager.IsCutSceneActive, seconds: 2));
        game.Tap("message-ok");

        game.WaitUntil(() => NarrativeManager.IsCutSceneActive);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void EveryLineOfTheStoryIsSaidWithinItsBubbleAndTheView(string locale)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials, new DriverOptions { Locale = locale });
        foreach (var scene in Story)
        {
            NarrativeManager.Instance.ShowCutScene(scene);
            Assert.True(game.WatchStory(line =>
            {
                // The scene has a camera of its own below the NarrativeManager's node, and the
                // words are measured against that view.
                var view = Scenes.FindAll<Camera>().Single(camera => camera.Node.IsWithin(NarrativeManager.Instance.Node)).View;
                var (words, label) = (line.TextLabel.WorldBounds, line.TextLabel);
                Assert.True(view.Contains(words.Min) && view.Contains(words.Max), $"\"{label.Text}\" is cut off.");
                // This check is in the label's own space, with one unit of slack on its rectangle,
                // while the one above is in world space.
                Assert.True(label.Node.Rect.Expanded(1).Contains(label.LocalBounds), $"\"{label.Text}\" overflows its bubble.");
            }));
        }
    }

    /// <summary>
    /// The three documents fail in different ways: unfinished JSON, a list where an object belongs,
    /// and a number as the background.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1]")]
    [InlineData("""{"0": {"Background": 7}}""")]
    public void AMalformedSceneIsSkippedAndLeavesInputOn(string document)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Tolerate("is skipped");

        NarrativeManager.Instance.ShowCutScene(new CutSceneSetting { Key = "broken", SceneJSON = document, InTransition = "Fade" });

        // This tap works only if the skipped scene has left input on.
        game.Tap(nameof(HUDSettingsButton));
        Assert.False(NarrativeManager.IsCutSceneActive);
    }
}
