namespace Harborline.Game.UI.Placement;

/// <summary>Holds its node at a point of a camera's view, frame after frame.</summary>
public sealed class ScreenPointAnchor : Component
{
    public Vector2 ViewportPosition { get; set; }

    /// <summary>When none is given, the main one.</summary>
    public Camera? Camera { get; set; }
    public bool SetX { get; set; } = true;
    public bool SetY { get; set; } = true;

    public void UpdatePosition()
    {
        if ((Camera ??= Camera.Main) is { } camera)
            Node.MoveTo(camera.ViewportToWorld(ViewportPosition), SetX, SetY);
    }

    protected override void OnUpdate() => UpdatePosition();

    protected override void OnLateUpdate() => UpdatePosition();
}
