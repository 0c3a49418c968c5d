namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>Pins its node to a point of the background.</summary>
public sealed class CutSceneAnchor : BaseCutSceneComponent
{
    public Vector2 ScenePos { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Offset { get; init; }

    public void Reposition() => Node.Position = SceneToWorldPosition(ScenePos) + Offset;

    protected override void OnUpdate() => Reposition();
}
