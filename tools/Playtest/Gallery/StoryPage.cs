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
    }
}
