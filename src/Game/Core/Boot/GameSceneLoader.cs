namespace Harborline.Game.Core.Boot;

/// <summary>The last step. It never completes, since the scene that it loads takes the preloader's place.</summary>
public sealed class GameSceneLoader : BaseLoader
{
    public override float Weight => 0.25f;
    public override string Message => Language.Lookup("collecting-pearls", "Collecting Pearls") + "...";

    protected override void StartLoader() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var load = Scenes.Load(GameScenes.GameName);
        while (!load.IsDone)
        {
            TriggerProgress(load.Progress);
            yield return Wait.EndOfFrame;
        }
    }
}
