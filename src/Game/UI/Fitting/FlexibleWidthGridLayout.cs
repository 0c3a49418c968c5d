/*
 * Recomputes the grid's cell size on enable, then in any update where the reference width differs
 * from the one last used or RefreshSizeNow is set.
 */
namespace Harborline.Game.UI.Fitting;

/// <summary>Shares a rectangle's width out among a grid's columns.</summary>
public sealed class FlexibleWidthGridLayout : Component
{
    private float lastWidth = -1;

    public required Grid Grid { get; init; }
    public required Node ReferenceRect { get; init; }
    public required int DefaultHeight { get; init; }
    public float ColumnCount { get; init; } = 3;
    public bool RefreshSizeNow { get; set; }

    public void RefreshSize()
    {
        (lastWidth, RefreshSizeNow) = (ReferenceRect.Width, false);
        // One spacing comes off per column: width 320, spacing 10, padding 20 and 3 columns give
        // (320 - 30 - 20) / 3 = 90.
        Grid.CellSize = new Vector2((lastWidth - Grid.Spacing.X * ColumnCount - Grid.Padding.Total.X) / ColumnCount, DefaultHeight);
    }

    protected override void OnEnable() => RefreshSize();

    protected override void OnUpdate()
    {
        if (RefreshSizeNow || ReferenceRect.Width != lastWidth)
            RefreshSize();
    }
}
