/*
 * Looks up the colour for Rarity, applies ColorAlpha and gives the result to whichever targets are
 * set. Setting Rarity repaints nothing by itself; Refresh must be called afterwards.
 */
namespace Harborline.Game.UI.Labels;

/// <summary>Paints its targets in a rarity's colour.</summary>
public sealed class RarityColorSetter : BaseComponent
{
    public RarityLevels Rarity { get; set; }

    public Graphic? Image { get; init; }

    public SpriteRenderer? SpriteRenderer { get; init; }

    public UILabel? Label { get; init; }

    public float ColorAlpha { get; init; } = 1;

    public void Refresh()
    {
        var color = RarityColors.Lookup(Rarity).WithAlpha(ColorAlpha);
        Image?.Color = color;
        SpriteRenderer?.Color = color;
        Label?.Color = color;
    }
}
