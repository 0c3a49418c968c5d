namespace Harborline.Game.UI.Popups;

/// <summary>Keeps a canvas inside a popup a few orders above the popup's own.</summary>
public sealed class PopupCanvasOffset : Component, IPopupSorted
{
    public Canvas? ReferenceCanvas { get; set; }

    /// <summary>Below 49, or it reaches the next popup.</summary>
    public int OrderOffset { get; init; }

    public void UpdateOrder()
    {
        if ((ReferenceCanvas ??= Node.GetAbove<IPopup>()?.RootCanvas) is not { } reference)
            return;
        var canvas = Node.GetOrAdd<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder) = (reference.SortingLayer, reference.SortingOrder + OrderOffset);
    }
}
