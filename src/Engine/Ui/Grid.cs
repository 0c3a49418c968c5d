namespace Harborline.Engine.Ui;

/// <summary>Fills equal cells row by row from the top, as many to a row as fit, with the block centred.</summary>
public sealed class Grid : Layout
{
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>A fixed number of cells to a row, or 0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    /// <summary>Makes the node as tall as its rows need.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); } = true;

    protected override void Arrange()
    {
        using var rented = RentItems();
        var items = rented.Items;
        var step = CellSize + Spacing;
        float room = Node.Width - Padding.Total.X + Spacing.X;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((room + Slack) / step.X));

        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = CentersLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            items[i].Size = CellSize;
            Settle(items[i]);
            Place(items[i], new Vector2(Padding.Left + (room - inRow * step.X) / 2, Padding.Top) + step * new Vector2(column, row));
        }

        int rows = (items.Count + columns - 1) / columns;
        if (FitsHeight && MayFit(1))
            Fit(1, Padding.Total.Y + MathF.Max(0, rows * step.Y - Spacing.Y));
    }
}
