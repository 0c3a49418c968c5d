namespace Harborline.Game.Store.Shelves;

/// <summary>The pieces that the store's tiles are made of.</summary>
public static class StoreKit
{
    public const float TileWidth = 123;
    public const float TileHeight = 166;
    private const float TileGap = 8;

    /// <summary>Three tiles to a row.</summary>
    public static Grid Shelf(float tileHeight = TileHeight) =>
        Kit.Grid(TileWidth, tileHeight, TileGap).Set(grid => grid.CentersLastRow = true);

    /// <summary>One row of tiles that scrolls sideways.</summary>
    public static ScrollView Rack(params IEnumerable<SceneObject?> content) =>
        Kit.Scroll(Axis.Horizontal, Kit.Row(content).Gap(TileGap).Aligned(Anchor.Bottom).Node).Tall(TileHeight + 5)
            .With(new PeekingTiles());

    /// <summary>The part of a rack that a list fills.</summary>
    public static Stack RackRow() => Kit.Row().Hugging().Gap(TileGap);

    /// <summary>A ware under its name. The whole tile is the button; add its price tag.</summary>
    public static Button Tile(Color color, UILabel title, SceneObject picture, SceneObject? amount = null) =>
        Kit.Tappable(Kit.Panel(color)).Sized(TileWidth, TileHeight).Add(
            new Mask { CornerRadius = 12 }.Fill(Theme.Outline).Add(Kit.Icon("Sunburst", 230).At(0, 18).Set(rays => rays.Alpha = 0.3f)),
            picture.At(0, 19),
            title.Across(Anchor.Top, 22, -5, margin: 6),
            amount?.Across(Anchor.Bottom, 24, 43, margin: 6));

    /// <summary>Looks like a button, across the foot of a tile.</summary>
    public static ButtonFace PriceTag(Tone tone, SceneObject content) =>
        new ButtonFace { Tone = tone, CornerRadius = 12 }.Named("Price").Across(Anchor.Bottom, 36, 7, margin: 7)
            .Add(Kit.Row(content).Fill(new Insets(6, 0, 6, ButtonFace.Lip - 1)));

    public static LabeledIcon GemPrice(string text = "") => Kit.Amount("Icon-Gem", 17).Set(price => price.Label.Text = text);

    /// <summary>A small flag on the top edge of a tile.</summary>
    public static Stack Ribbon(Tone tone, UILabel text) =>
        Kit.Row(text.AtMost(TileWidth - 24)).Named("Ribbon").Padded(8, 0).Tall(19).Pinned(Anchor.Top, 0, -5)
            .With(Kit.Panel(tone.Face, 10, Theme.ThinOutline));

    /// <summary>A gem price that gives way to the number that the player owns.</summary>
    public static StockTag StockTag()
    {
        var toggle = new TransformToggle().Fill().Add(
            PriceTag(Tone.Blue, GemPrice().As(out var price)).Named(Shelves.StockTag.PriceFace),
            PriceTag(Tone.Go, Kit.ButtonText("", 17).As(out var count)).Named(Shelves.StockTag.OwnedFace));
        return toggle.Node.AddComponent(
            new StockTag { InventoryButtonToggle = toggle, CostLabel = price.Label, InventoryCountLabel = count });
    }

    /// <summary>A wide, coloured card between the sections.</summary>
    public static Stack Banner(Tone tone, float height, params IEnumerable<SceneObject?> content) =>
        Kit.Row(new Mask { CornerRadius = 12 }.Fill(Theme.Outline).Add(Kit.Rays(420, Color.White.WithAlpha(0.22f)).Pinned(Anchor.Left, 56)))
            .Add(content).Gap(8).Padded(10, 8).Tall(height).With(Kit.Panel(tone.Face));

    /// <summary>A countdown in a dark pill.</summary>
    public static Stack Countdown(UILabel label) =>
        Kit.Row(Kit.Icon("Clock", 15), label).Hugging().Gap(4).Padded(8, 0).Tall(23).With(Kit.Panel(Theme.Navy, 12, outline: 0));
}
