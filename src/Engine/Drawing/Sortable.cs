namespace Harborline.Engine.Drawing;

/// <summary>
/// Something with a place in the one draw order: by layer, then by order, then by hierarchy. Below a canvas it is drawn
/// where it stands in the hierarchy instead, clipped and faded with its neighbours, until it is given a layer or an order.
/// </summary>
public abstract class Sortable : Component
{
    public SortingLayer SortingLayer
    {
        get;
        set => (field, OverridesSorting) = (value, true);
    }

    public int SortingOrder
    {
        get;
        set => (field, OverridesSorting) = (value, true);
    }

    /// <summary>Whether layer and order count below a canvas too. Setting either turns this on.</summary>
    public bool OverridesSorting { get; set; }

    internal long SortKey => ((long)SortingLayer << 32) + SortingOrder;
}
