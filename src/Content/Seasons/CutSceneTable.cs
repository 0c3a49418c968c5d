namespace Harborline.Content.Seasons;

/// <summary>The story scenes of the main game.</summary>
public static class CutSceneTable
{
    // TODO(minigame): one row for each scene, with the season's id and "intro_scene" or the id of the goal that starts it.
    public static List<CutSceneSetting> Rows => [];
}
