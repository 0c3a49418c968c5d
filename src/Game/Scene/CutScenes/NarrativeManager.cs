namespace Harborline.Game.Scene.CutScenes;

// TODO(minigame): play the cut-scenes.
public sealed class NarrativeManager : Singleton<NarrativeManager>
{
    public static bool IsCutSceneActive => false;
}
