namespace Harborline.Game.Tutorials.FirstSeason;

// TODO(seasons): lead the player through the first catch.
public sealed class TutorialManager : BaseGameManager<TutorialManager>
{
    public static bool IsStepMovingCamera => false;

    public float CameraScrollSpeed { get; init; } = 600;
}
