namespace Harborline.Engine.Nodes;

// The rectangle. Anchors are fractions of the parent's rectangle; when they differ, the node stretches with it.
// A node in the world simply has no size, and then its anchored position is its local position.
public sealed partial class Node
{
    private Vector2 size;

    public Vector2 AnchorMin
    {
        get;
        set => SetShape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => SetShape(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle, as a fraction of it, that is placed, scaled and turned about.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (SetPlacement(ref field, value))
                NotifyRectChanged();
        }
    } = Anchor.Center;

    public Vector2 AnchoredPosition
    {
        get;
        set => SetPlacement(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>The resolved size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own units, about its pivot.</summary>
    public Rect Rect => new(-size * Pivot, size);

    /// <summary>The upright box around the rectangle's four world corners.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>
    /// How the node gives way in a <see cref="Stack"/>: along the stack, its share of the room that the others leave;
    /// across it, anything above zero fills the stack. Zero keeps the node's own size.
    /// </summary>
    public Vector2 Flex { get; set; }

    /// <summary>Keeps the node's own anchors and position although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    internal Layout? Layout { get; set; }

    private Vector2 AnchorSpan => parent is null ? Vector2.Zero : parent.size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        parent is null ? Vector2.Zero : parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Takes another node's anchors, rectangle, scale and rotation.</summary>
    public void CopyPlacementFrom(Node source)
    {
        (AnchorMin, AnchorMax, Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (SizeDelta, AnchoredPosition, Flex) = (source.SizeDelta, source.AnchoredPosition, source.Flex);
        (Scale, Rotation, Yaw) = (source.Scale, source.Rotation, source.Yaw);
    }

    private void SetShape(ref Vector2 slot, Vector2 value)
    {
        if (SetPlacement(ref slot, value))
            ResolveSize();
    }

    private void ResolveSize()
    {
        var resolved = AnchorSpan + SizeDelta;
        if (resolved == size)
            return;
        size = resolved;
        InvalidateMatrix();
        NotifyRectChanged();
    }

    private void NotifyRectChanged()
    {
        Layout?.Invalidate();
        parent?.Layout?.Invalidate();
        for (int i = 0; i < children.Count; i++)
            children[i].ResolveSize();
        for (int i = 0; i < components.Count; i++)
            components[i].Run(Hook.RectChanged);
    }
}
