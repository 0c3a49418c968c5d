namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>The two lessons about buying many levels at once leave the player on Max, whatever the switch read before.</summary>
public sealed class MaxLessonJourneys
{
    [Theory]
    [InlineData(LevelUpgradeOptions.x1, true)]
    [InlineData(LevelUpgradeOptions.Max, true)]
    [InlineData(LevelUpgradeOptions.x1, false)]
    [InlineData(LevelUpgradeOptions.Max, false)]
    public void ObeyingTheLessonsLeavesTheBoatsOnMax(LevelUpgradeOptions before, bool hudLessonFirst)
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1, lines: 2);
            (state.HasSeen1xMax, state.HasCompletedMaxToggleTutorial) = (!hudLessonFirst, false);
            state.Options.MaxOr1xUpgradeOption = before;
        });

        // A lesson asks for Max only where the switch does not read Max yet.
        if (hudLessonFirst)
        {
            game.WaitUntil(() => Hints.Key?.StartsWith("tutorial-max-toggle", StringComparison.Ordinal) == true);
            Assert.Equal(before == LevelUpgradeOptions.Max ? "tutorial-max-toggle-on" : "tutorial-max-toggle", Hints.Key);
            Assert.Equal(before == LevelUpgradeOptions.Max ? "Max" : Multiplier.Text(1), game.TextOf("1x Max"));
            Hints.FollowUntil(game, () => game.State.HasSeen1xMax);
            Assert.Equal("Max", game.TextOf("1x Max"));
        }

        game.Tap("Line#1 > Upgrade");
        game.WaitUntil(() => Hints.Key?.StartsWith("tutorial-max-slider", StringComparison.Ordinal) == true);
        bool readsMax = hudLessonFirst || before == LevelUpgradeOptions.Max;
        Assert.Equal(readsMax ? "tutorial-max-slider-on" : "tutorial-max-slider", Hints.Key);
        Assert.Equal(readsMax, PopupBoatUpgradeDetails.Instance.IsMaxToggleOn);
        Assert.Equal(readsMax, Hints.Speech!.SheetLabel!.GetTranslatedString().Contains("already", StringComparison.Ordinal));
        Hints.FollowUntil(game, () => game.State.HasCompletedMaxToggleTutorial);
        Assert.True(PopupBoatUpgradeDetails.Instance.IsMaxToggleOn);

        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        Assert.Equal("Max", game.TextOf("1x Max"));
        game.Tap("Line#2 > Upgrade");
        Assert.Equal(2, PopupBoatUpgradeDetails.Instance.Controls.UISlider.Value);
        Assert.Equal(LevelUpgradeOptions.Max, game.State.Options.MaxOr1xUpgradeOption);
        Assert.True(game.State is { HasSeen1xMax: true, HasCompletedMaxToggleTutorial: true });
    }
}
