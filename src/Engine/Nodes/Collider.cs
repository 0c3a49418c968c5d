namespace Harborline.Engine.Nodes;

/// <summary>A box in the world that point queries can find. There is no physics.</summary>
public sealed class Collider : Component
{
    private static readonly List<Collider> Active = [];

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    public Rect WorldBounds => Box.Transformed(Node.WorldMatrix);

    private Rect Box => Rect.Around(Offset, Size);

    /// <summary>Every enabled collider on a node of that layer that holds the world point.</summary>
    public static List<Collider> AllAt(Vector2 point, Layer layer) =>
        Active.FindAll(collider => collider.Node.Layer == layer && collider.Contains(point));

    public bool Contains(Vector2 worldPoint) => Node.Covers(Box, worldPoint);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
