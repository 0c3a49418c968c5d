namespace Harborline.Game.UI.Placement;

/// <summary>Placement along one axis or both.</summary>
public static class AxisPlacement
{
    /// <summary>Takes the world point's coordinate on each chosen axis, and keeps its own on the other.</summary>
    public static void MoveTo(this Node node, Vector2 point, bool alongX, bool alongY) =>
        node.Position = node.Position.Taking(point, alongX, alongY);

    public static Vector2 Taking(this Vector2 own, Vector2 other, bool x, bool y) => new(x ? other.X : own.X, y ? other.Y : own.Y);
}
