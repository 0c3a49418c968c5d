namespace Harborline.Engine.Nodes;

// Placement in the plane: y is up and a positive rotation turns anticlockwise.
public sealed partial class Node
{
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>A negative scale mirrors; zero hides the subtree and takes it out of hit tests.</summary>
    public Vector2 Scale
    {
        get;
        set => SetPlacement(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees about the axis that points at the viewer.</summary>
    public float Rotation
    {
        get;
        set => SetPlacement(ref field, value);
    }

    /// <summary>Degrees about the vertical axis, as a card is turned over: 90 is edge on, 180 a mirror.</summary>
    public float Yaw
    {
        get;
        set => SetPlacement(ref field, value);
    }

    /// <summary>Where the pivot lies in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.WorldToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * ParentScale;
        set => Scale = new Vector2(
            ParentScale.X == 0 ? Scale.X : value.X / ParentScale.X,
            ParentScale.Y == 0 ? Scale.Y : value.Y / ParentScale.Y);
    }

    public float WorldRotation
    {
        get => Rotation + (parent?.WorldRotation ?? 0);
        set => Rotation = value - (parent?.WorldRotation ?? 0);
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                var scale = Yaw == 0 ? Scale : Scale with { X = Scale.X * MathF.Cos(float.DegreesToRadians(Yaw)) };
                var local = Matrix3x2.CreateScale(scale);
                if (Rotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                local.Translation = LocalPosition;
                worldMatrix = parent is null ? local : local * parent.WorldMatrix;
                isMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    private Vector2 ParentScale => parent?.WorldScale ?? Vector2.One;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>A node scaled to nothing has no inverse; it answers as if it were unscaled.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : point - Position;

    /// <summary>Whether a world point lies in <paramref name="area"/>, given in this node's own units.</summary>
    public bool Covers(Rect area, Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && area.Contains(Vector2.Transform(worldPoint, inverse));

    private bool SetPlacement<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return false;
        slot = value;
        InvalidateMatrix();
        return true;
    }

    // A stale node has only stale descendants, so repeated writes cost nothing.
    private void InvalidateMatrix()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateMatrix();
    }
}
