namespace Harborline.Game.UI.Placement;

/// <summary>Keeps something inside a popup sorted relative to the popup's canvas, whose order changes as popups come and go.</summary>
public abstract class SortFromCanvasOffset : Component, IPopupSorted
{
    /// <summary>When none is given, the canvas of the popup above.</summary>
    public Canvas? ReferenceCanvas { get; set; }
    public int OrderOffset { get; set; }

    public abstract void UpdateOrder();

    protected void Sort(Sortable? target, int offset)
    {
        ReferenceCanvas ??= Node.GetAbove<IPopup>()?.RootCanvas;
        if (target is not null && ReferenceCanvas is { } canvas)
            (target.SortingLayer, target.SortingOrder) = (canvas.SortingLayer, canvas.SortingOrder + offset);
    }
}

/// <summary>Sorts its node's particles.</summary>
public sealed class ParticleSortFromCanvasOffset : SortFromCanvasOffset
{
    public override void UpdateOrder() => Sort(Node.Get<Particles>(), OrderOffset);
}

/// <summary>Sorts its node's sorting group and sprite, one step in front of particles with the same offset.</summary>
public sealed class SortingGroupSortFromCanvasOffset : SortFromCanvasOffset
{
    public override void UpdateOrder()
    {
        Sort(Node.Get<SortingGroup>(), OrderOffset + 1);
        Sort(Node.Get<SpriteRenderer>(), OrderOffset + 1);
    }
}
