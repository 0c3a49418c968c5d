namespace Harborline.Game.UI.Placement;

/// <summary>Pins its node to a point of the main camera's view.</summary>
public sealed class AttachTransformToAnchor : Component
{
    /// <summary>From 0 to 1 across the view.</summary>
    public Vector2 Anchor { get; set; }
    public bool SetPositionX { get; set; } = true;
    public bool SetPositionY { get; set; } = true;
    public bool PositionOnUpdate { get; set; }

    public void RefreshPosition() => Node.MoveTo(Camera.MainView.PointAt(Anchor), SetPositionX, SetPositionY);

    protected override void OnEnable() => RefreshPosition();

    protected override void OnUpdate()
    {
        if (PositionOnUpdate)
            RefreshPosition();
    }

    protected override void OnLateUpdate() => OnUpdate();
}
