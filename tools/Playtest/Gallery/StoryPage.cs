namespace Harborline.Playtest.Gallery;

/// <summary>Every line of the story, each scene in its own harbour, and the transitions on their way in.</summary>
sealed class StoryPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        studio.Boot(Voyages.SkipTutorials);
        foreach (var setting in GameSettingsManager.Instance.Settings?.CutSceneSettings ?? [])
        {
            var game = studio.Boot(state => Voyages.StartInSeason(state, int.Parse(setting.Season)));
            game.Wait(1);
            NarrativeManager.Instance.ShowCutScene(setting);
            if (setting.ShouldTransitionIn)
                studio.Shot($"story-{setting.Key}-0", settle: 0.3);

            var lines = 0;
            game.WatchStory(_ => studio.Shot($"story-{setting.Key}-{++lines}"));
        }

        ShootQuestion(studio);
    }

    /// <summary>The back key asks over a cut-scene too.</summary>
    private static void ShootQuestion(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        NarrativeManager.Instance.ShowCutScene(GameSettingsManager.Instance.Settings?.CutSceneSettings?.FirstOrDefault()
            ?? throw new PlaytestException("There is no story."));
        game.WaitUntil(() => Stories.Scene?.ActiveStep is not null);
        game.Press(Key.Escape);
        studio.Shot("story-quit-question");
        game.Tap("PopupQuitGame > quit-stay");
    }
}
