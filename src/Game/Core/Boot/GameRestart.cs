namespace Harborline.Game.Core.Boot;

/// <summary>The two ways back to the beginning.</summary>
public static class GameRestart
{
    /// <summary>Ends this run at once, without a pause or a quit, and boots again. The loaded state and configuration survive.</summary>
    public static void Run()
    {
        GameScene.Existing?.Node.DestroyNow();
        GameManagerController.Existing?.Node.DestroyNow();
        PreloaderScene.Existing?.Node.DestroyNow();

        Host.Preferences.Reopen();
        StaticEvents.DropDeadListeners();
        FeatureCatalog.All.ForEach(feature => feature.ResetForRestart());
        Scenes.Load(GameScenes.PreloaderIndex);
    }

    /// <summary>Returns the game's statics to what a new process finds. The scenes must be gone already.</summary>
    public static void ForgetEverything()
    {
        FeatureCatalog.All.ForEach(feature => feature.ResetForRestart());
        FeatureCatalog.All.ForEach(feature => feature.ResetForNewProcess());
        StaticEvents.Clear();
    }
}
