namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>
/// The two lessons about buying many levels at once leave the player on Max, whatever the switch read before, and neither speaks
/// where the switch reads Max already: the second of them never repeats the first.
/// </summary>
public sealed class MaxLessonJourneys
{
    [Theory]
    [InlineData(LevelUpgradeOptions.x1, true)]
    [InlineData(LevelUpgradeOptions.Max, true)]
    [InlineData(LevelUpgradeOptions.x1, false)]
    [InlineData(LevelUpgradeOptions.Max, false)]
    public void OnlyALessonThatFindsTheSwitchOffMaxSpeaksAndItLeavesTheBoatsOnMax(LevelUpgradeOptions before, bool hudLessonFirst)
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1, lines: 2);
            (state.HasSeen1xMax, state.HasCompletedMaxToggleTutorial) = (!hudLessonFirst, false);
            state.Options.MaxOr1xUpgradeOption = before;
        });
        var heard = new List<string>();
        game.Stepped += () =>
        {
            if (Hints.Key is { } key && key.StartsWith("tutorial-max", StringComparison.Ordinal) && !heard.Contains(key))
                heard.Add(key);
        };

        if (hudLessonFirst && before == LevelUpgradeOptions.x1)
        {
            game.WaitUntil(() => Hints.Key == "tutorial-max-toggle");
            Assert.Equal(Multiplier.Text(1), game.TextOf("1x Max"));
            Hints.FollowUntil(game, () => game.State.HasSeen1xMax);
        }

        game.Wait(1);
        Assert.True(game.State.HasSeen1xMax);
        if (hudLessonFirst)
            Assert.Equal("Max", game.TextOf("1x Max"));

        game.Tap("Line#1 > Upgrade");
        if (!PopupBoatUpgradeDetails.Instance.IsMaxToggleOn)
            Hints.FollowUntil(game, () => game.State.HasCompletedMaxToggleTutorial);
        game.WaitUntil(() => game.State.HasCompletedMaxToggleTutorial, seconds: 1);
        Assert.True(PopupBoatUpgradeDetails.Instance.IsMaxToggleOn);

        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        game.Tap("Line#2 > Upgrade");
        Assert.Equal(2, PopupBoatUpgradeDetails.Instance.Controls.UISlider.Value);
        Assert.Equal(LevelUpgradeOptions.Max, game.State.Options.MaxOr1xUpgradeOption);

        // Whichever lesson found the switch off Max speaks, and that one alone.
        string[] expected = before == LevelUpgradeOptions.Max ? [] : [hudLessonFirst ? "tutorial-max-toggle" : "tutorial-max-slider"];
        Assert.Equal(expected, heard);
    }
}
