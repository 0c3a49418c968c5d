namespace Harborline.Game.Store.Front;

/// <summary>Sizes the cells of the store's menu so that two rows fill it.</summary>
public sealed class StoreMenuResizer : Component
{
    private const int RowCount = 2;

    public required Grid Grid { get; init; }

    public int ColumnCount { get; init; } = 3;

    protected override void OnEnable()
    {
        var cells = new Vector2(ColumnCount, RowCount);
        Grid.CellSize = (Grid.Node.Size - Grid.Padding.Total - cells * Grid.Spacing) / cells;
    }
}
