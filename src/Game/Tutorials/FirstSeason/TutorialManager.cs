namespace Harborline.Game.Tutorials.FirstSeason;

// TODO(seasons): lead the player through the first catch.
public sealed class TutorialManager : BaseTutorialManager<TutorialManager>
{
    public static bool IsStepMovingCamera { get; set; }

    public float CameraScrollSpeed { get; init; } = 600;
}
