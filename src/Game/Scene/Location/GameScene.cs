namespace Harborline.Game.Scene.Location;

/// <summary>The root of the game scene. It holds the camera and answers questions about the scene's size.</summary>
public sealed class GameScene : Singleton<GameScene>
{
    public required Camera Camera { get; init; }

    /// <summary>The parent of texts that float up in the harbour.</summary>
    public required Node FadingTextRoot { get; init; }

    public static float SceneWidth => View.Width;

    /// <summary>The height of the column of boat lines.</summary>
    public static float SceneHeight => BoatLayoutController.Existing?.Height ?? SceneController.LocationArtTestSceneHeight;

    public static Vector2 SceneBottom => Vector2.Zero;

    /// <summary>The part of the world that the scene's camera shows.</summary>
    public static Rect View => Existing is { Camera.IsAlive: true } scene ? scene.Camera.View : Camera.MainView;

    public float WorldUnitsPerPixel => SceneWidth / Screen.Width;

    public Vector2 ScreenCenter => View.Center;

    public Vector2 SceneCameraStartPosition => new(0, SceneGeometry.CameraStartY);

    /// <summary>Puts the camera at its start as soon as the lines are laid out.</summary>
    public void SetCameraSceneStartPosition()
    {
        StopRoutine(nameof(Wait_SetSceneCameraStart));
        StartRoutine(Wait_SetSceneCameraStart(), nameof(Wait_SetSceneCameraStart));
    }

    protected override void OnStart() => SetCameraSceneStartPosition();

    private IEnumerator<Wait> Wait_SetSceneCameraStart()
    {
        while (SceneHeight <= SceneController.LocationArtTestSceneHeight)
            yield return Wait.NextFrame;
        Camera.Node.Position = SceneCameraStartPosition;
        Camera.Node.Get<ReactionAim>()?.Forget();
    }
}
