namespace Harborline.Playtest.Gallery;

/// <summary>
/// The quit question, over the harbour and the loading screen; a toast, an overlay message, the warning of a full disk over a
/// story, and the notice of a moved cloud save.
/// </summary>
public sealed class MessagesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Press(Key.Escape);
        studio.Shot("messages-quit");
        game.Tap("quit-stay");

        game.Tap("Line#2 > Buy");
        ToastManager.Instance.CreateToast(Art.Get("Icon-Profit"), Language.Lookup("max-level-reached", "Max Level Reached!"));
        studio.Shot("messages-toast-and-overlay");

        game = studio.Launch();
        game.Network.Delay("Config.json", TimeSpan.FromMinutes(1));
        game.Wait(0.5);
        game.Press(Key.Escape);
        studio.Shot("messages-quit-loading");

        game = studio.Boot(Voyages.SkipTutorials);
        game.FillDisk();
        game.WaitUntil(() => GameStateSaveManager.Instance.LastSaveFailed, GameStateSaveManager.Instance.LocalSaveInterval + 1);
        NarrativeManager.Instance.ShowCutScene(GameSettingsManager.Instance.Settings?.CutSceneSettings?.FirstOrDefault()
            ?? throw new PlaytestException("There is no story."));
        game.WaitUntil(() => Stories.Scene?.ActiveStep is not null);
        studio.Shot("messages-disk-full-story", settle: 1);

        studio.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.AddPlayerMetaData("fb_id", "1");
        });
        studio.Shot("messages-save-moved");
    }
}
