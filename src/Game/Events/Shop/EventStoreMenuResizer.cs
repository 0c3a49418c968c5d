namespace Harborline.Game.Events.Shop;

/// <summary>Keeps the event store's menu to two rows, and gives it one more column while there is an offer to lead to.</summary>
public sealed class EventStoreMenuResizer : BaseComponent
{
    private const int RowCount = 2;
    private const int PlainColumns = 2;
    private const float CellTrim = 10;

    public required Grid Grid { get; init; }
    public required Node OfferTab { get; init; }

    public int ColumnCount { get; private set; }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        bool hasOffer = EventManager.CurrentLocationEventState is { } current
            && EventOfferManager.Instance.FirstActiveOffer(current, EventOfferManager.AnyPath) is not null;
        int columns = hasOffer ? PlainColumns + 1 : PlainColumns;
        if (ColumnCount == columns)
            return;

        Grid.Columns = ColumnCount = columns;
        var cells = new Vector2(ColumnCount, RowCount);
        Grid.CellSize = (Grid.Node.Size - Grid.Padding.Total - cells * Grid.Spacing) / cells - new Vector2(CellTrim, 0);
        OfferTab.SetActive(hasOffer);
    }
}
