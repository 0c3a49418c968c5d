namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>The cut-scene's own camera, whose view never leaves the background.</summary>
public sealed class CutSceneCamera : BaseCutSceneComponent
{
    /// <summary>The share of the background's width that is in view.</summary>
    public float ZoomLevel { get; set; } = 1;

    /// <summary>With <see cref="YPosition"/>, the last place that it was sent to, as shares of the room that it has to move in.</summary>
    public float XPosition { get; set; }

    public float YPosition { get; set; }

    public Vector2 CameraMinPosition => CutScene.Bounds.Min + Lens.View.Size / 2;

    public Vector2 CameraMaxPosition => CutScene.Bounds.Max - Lens.View.Size / 2;

    private Camera Lens => field ??= Node.Require<Camera>();

    public void RefreshZoom() => Lens.Size = CutScene.Bounds.Width * ZoomLevel / Lens.Aspect / 2;

    public Tween? DOScenePosition(float x, float y, float duration)
    {
        (XPosition, YPosition) = (x, y);
        var target = Rect.Between(CameraMinPosition, CameraMaxPosition).PointAt(Clamped(new Vector2(x, y)));
        Node.KillTweens();
        if (duration > 0)
            return Node.TweenPosition(target, duration);

        Node.Position = target;
        return null;
    }

    public void ClampCameraPosition() => Node.Position = Vector2.Min(Vector2.Max(Node.Position, CameraMinPosition), CameraMaxPosition);

    // The scene hides the whole harbour, which would otherwise still be drawn.
    protected override void OnEnable() => Camera.Main?.LayerMask = 0;

    protected override void OnDisable() => Camera.Main?.LayerMask = StoryLayers.AllOthers;

    protected override void OnStart()
    {
        RefreshZoom();
        DOScenePosition(XPosition, YPosition, 0);
    }
}
