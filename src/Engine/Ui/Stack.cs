namespace Harborline.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lines its children up from the left or from the top. Each keeps its size unless its <see cref="Node.Flex"/> gives way.
/// </summary>
public sealed class Stack(Axis axis) : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Makes the node as wide as its children need, unless something else gives it that length.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>Makes the node as tall as its children need, unless something else gives it that length.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Leaves no gap for a child that has shrunk to nothing.</summary>
    public bool SkipsEmpty { get; set => Change(ref field, value); }

    private int Along => (int)axis;

    private int Across => 1 - (int)axis;

    protected override void Arrange()
    {
        using var rented = RentItems();
        var items = rented.Items;

        // Widths come first, because the height of wrapped text follows from them.
        Resolve(items, 0, FitsWidth && MayFit(0));
        Resolve(items, 1, FitsHeight && MayFit(1));

        var room = Node.Size - Padding.Total;
        var lean = new Vector2(Alignment.X, 1 - Alignment.Y);
        var corner = new Vector2(Padding.Left, Padding.Top);
        float cursor = (room[Along] - Extent(items, Along, withFlexible: true)) * lean[Along];
        foreach (var item in items)
        {
            var offset = Vector2.Zero;
            offset[Along] = cursor;
            offset[Across] = (room[Across] - item.Size[Across]) * lean[Across];
            Place(item, corner + offset);
            cursor += item.Size[Along] + SpacingAfter(item);
        }
    }

    private static void Resize(Node node, int dimension, float length)
    {
        if (dimension == 0)
            node.Width = length;
        else
            node.Height = length;
    }

    private void Resolve(List<Node> items, int dimension, bool fits)
    {
        float shares = 0;
        foreach (var item in items)
        {
            shares += item.Flex[dimension];
            if (item.Flex[dimension] == 0 || fits)
                Settle(item);
        }

        if (fits)
            Fit(dimension, Extent(items, dimension, withFlexible: dimension == Along) + Padding.Total[dimension]);
        if (shares == 0 || (fits && dimension == Along))
            return;

        float room = Node.Size[dimension] - Padding.Total[dimension];
        float spare = MathF.Max(0, room - Extent(items, dimension, withFlexible: false));
        foreach (var item in items)
        {
            if (item.Flex[dimension] == 0)
                continue;
            Resize(item, dimension, dimension == Along ? spare * item.Flex[dimension] / shares : room);
            Settle(item);
        }
    }

    private float Extent(List<Node> items, int dimension, bool withFlexible)
    {
        float extent = 0, gaps = 0;
        foreach (var item in items)
        {
            gaps += SpacingAfter(item);
            if (withFlexible || item.Flex[dimension] == 0)
                extent = dimension == Along ? extent + item.Size[dimension] : MathF.Max(extent, item.Size[dimension]);
        }

        return dimension == Along && gaps != 0 ? extent + gaps - Spacing : extent;
    }

    private float SpacingAfter(Node item) => SkipsEmpty && item.Size[Along] == 0 ? 0 : Spacing;
}
