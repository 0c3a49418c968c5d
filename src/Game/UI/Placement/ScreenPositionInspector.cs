namespace Harborline.Game.UI.Placement;

/// <summary>A developer's probe that reads where its node is on the screen, and can hold it at a screen point.</summary>
public sealed class ScreenPositionInspector : Component
{
    private const float SameSquaredDistance = 1e-10f;

    public Vector2 ScreenPosition { get; private set; }
    public Vector2 ScreenPositionSet { get; set; }
    public bool ReadOnly { get; set; } = true;

    protected override void OnStart() => ScreenPositionSet = Camera.Main?.WorldToScreen(Node.Position) ?? default;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        ScreenPosition = camera.WorldToScreen(Node.Position);
        if (!ReadOnly && Vector2.DistanceSquared(ScreenPosition, ScreenPositionSet) >= SameSquaredDistance)
            Node.Position = camera.ScreenToWorld(ScreenPositionSet);
    }
}
