/*
 * Sizes a grid to the number of drops, fills it with a card from the DroppedItem factory for each,
 * and staggers their growth. Show only adds to the grid, so Clear has to run before another crate
 * is shown, or the old cards stay among the new.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>Lays out everything that a crate held, and pops the cards in one after another.</summary>
public sealed class CrateSummary : BaseComponent
{
    private const int ManyDrops = 10;
    private const float CardScale = 1.22f;
    private const float ManyDropsScale = CardScale * 0.75f;
    private const float MostHeight = 620;
    private const float Margin = 14;
    private const float PopInterval = 0.05f;

    public required Grid Grid { get; init; }
    public required ScrollView RewardScreenScroll { get; init; }
    public required Func<CrateDroppedItem> DroppedItem { get; init; }

    public void Show(IReadOnlyList<LootDropData> drops)
    {
        // Ten drops already switch to 4 columns at scale 0.915, while scrolling starts at eleven.
        var (columns, scale) = drops.Count < ManyDrops ? (3, CardScale) : (4, ManyDropsScale);
        Grid.Columns = columns;
        Grid.CellSize = new Vector2(Kit.CardWidth + Margin, Kit.CardHeight + Margin) * scale;

        // Rounds up to whole rows: 10 drops in 4 columns give (10 + 3) / 4 = 3, and no drops give
        // 0.
        var rows = (drops.Count + columns - 1) / columns;
        RewardScreenScroll.Tall(Math.Min(rows * Grid.CellSize.Y, MostHeight));
        RewardScreenScroll.CanScroll = drops.Count > ManyDrops;
        RewardScreenScroll.Offset = 0;
        Node.SetActive(true);

        foreach (var (index, drop) in drops.Index())
        {
            var item = DroppedItem();
            Grid.Add(item);
            item.Show(drop);

            // Cards drawn smaller than their own size keep their names at the look's floor all the same.
            item.Card.TitleLabel.Renderer.MinFontSize = Theme.SmallestText / MathF.Min(1, scale);
            // The fifth card, index 4, starts after 0.2 seconds.
            item.Card.Node.Scaled(0).TweenScale(scale, 0.3f).Eased(Ease.OutBack).Delayed(index * PopInterval);
        }
    }

    public void Clear()
    {
        Grid.Node.DestroyChildren();
        Node.SetActive(false);
    }
}
