namespace Harborline.Game.UI.Fitting;

/// <summary>Sizes its node after something that it measures.</summary>
public abstract class RectTSizer : Component
{
    public bool ResizeHorizontal { get; init; }
    public bool ResizeVertical { get; init; }
    public Vector2 Padding { get; init; }
    public bool RefreshPerFrame { get; init; }

    public void Refresh()
    {
        if (Measure() is not { } size)
            return;
        if (ResizeVertical)
            Node.Height = size.Y + Padding.Y;
        if (ResizeHorizontal)
            Node.Width = size.X + Padding.X;
    }

    /// <summary>Null when there is nothing to measure.</summary>
    protected abstract Vector2? Measure();

    protected override void OnStart() => Refresh();

    protected override void OnChildrenChanged() => Refresh();

    protected override void OnUpdate()
    {
        if (RefreshPerFrame)
            Refresh();
    }
}

/// <summary>As large as its children laid end to end.</summary>
public sealed class RectTSizeFromChildren : RectTSizer
{
    public bool IncludeInactive { get; init; }
    public int YPaddingPerListItem { get; init; }

    protected override Vector2? Measure()
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i].IsActiveInHierarchy || IncludeInactive)
                sum += Node.Children[i].Size + new Vector2(0, Math.Max(0, YPaddingPerListItem));
        }

        return sum;
    }
}

/// <summary>As large as another node; by default, the frame that it lies in.</summary>
public sealed class RectTSizeFromTarget : RectTSizer
{
    public Node? Target { get; set; }

    protected override Vector2? Measure() => (Target ??= Node.GetAbove<FrameTarget>()?.Node)?.Size;
}

/// <summary>As large as a label's text.</summary>
public sealed class RectTSizeFromTextMesh : RectTSizer
{
    public Label? Target { get; set; }

    protected override Vector2? Measure() => Target?.LocalBounds.Size;
}
