namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>A part of a cut-scene. A scene position runs from (0, 0) at the background's lower left to (1, 1) at its upper right.</summary>
public abstract class BaseCutSceneComponent : Component
{
    public CutSceneController CutScene =>
        field ??= Node.GetAbove<CutSceneController>() ?? throw new InvalidOperationException($"{Node.Path} is in no cut-scene.");

    public Vector2 SceneToWorldPosition(Vector2 scenePosition) => CutScene.Bounds.PointAt(Clamped(scenePosition));

    protected static Vector2 Clamped(Vector2 scenePosition) => Vector2.Clamp(scenePosition, Vector2.Zero, Vector2.One);
}
