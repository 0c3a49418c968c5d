/*
 * Builds the gem section of the store and the tile of the offerwall. Section puts the list of
 * packs and the sale tile on one shelf, lays a hidden notice over them, and attaches a
 * StoreGemsController to the whole. The list gets Pack as the factory for its tiles. Parts that
 * change later are captured with out variables while the tree is built, then handed to the
 * component that owns them.
 */
namespace Harborline.Game.Store.Shelves;

public static class GemShelfLayout
{
    private static readonly Color Lagoon = Color.Rgb(0xb9c8ff);

    public static Stack Section()
    {
        // The sale tile is not made by the list's factory: the list only holds it as SaleItem, and
        // it is added to the shelf separately below.
        var list = new StoreGemOffersList { ListItemPrefab = Pack, SaleItem = SaleTile().As(out var sale) };
        var overlay = ShelfLayouts.Notice(
            Kit.Picture("Gem-Offer", 96, 80), out var close, Kit.Outlined("gems-purchased", "Gems Purchased!", 20).FlexWidth());
        var controller = new StoreGemsController { PurchasedOverlay = overlay };
        close.Clicked += controller.HidePurchaseOverlay;
        return StorePageLayout.Section(
            nameof(PopupStoreTabs.Gems),
            StorePageLayout.Heading(Kit.Icon("Icon-Gem", 28), "gems", "Gems"),
            Kit.Column(StoreKit.Shelf().With(list).Add(sale), overlay)).With(controller);
    }

    public static StoreGemRevUOfferwallListItem OfferwallTile()
    {
        // This item takes no parts, so it can exist before its tile and be bound in the same
        // chain. Pack has to build its tile first, because its item requires the captured parts.
        var item = new StoreGemRevUOfferwallListItem();
        var title = Kit.Outlined("store-offerwall", "Earn Gems", 14).Wrapping().Aligned(Anchor.Top).Set(it => it.Renderer.LineSpacing = 0.8f);
        StoreKit.Tile(Tone.Gold.Face, title, Kit.Icon("Icon-Gift", 64))
            .Add(StoreKit.PriceTag(Tone.Go, Kit.ButtonText("free", "Free", 18))).With(item).OnClick(item.Clicked);

        // Room for a second line where the words are long, at the size of the packs' names beside it.
        title.Tall(36).At(0, -7.5f);
        return item;
    }

    /// <summary>
    /// Each call builds a fresh tile with its own item, as a factory must. Texts left empty here
    /// are placeholders; fixed words come with their lookup key.
    /// </summary>
    private static StoreGemOfferListItem Pack()
    {
        var amounts = Kit.Row(Kit.Ink("", 14).As(out var usual), Kit.Outlined("", 21).As(out var gems)).Gap(5);
        var tile = StoreKit.Tile(Lagoon, Kit.Outlined("", 14).As(out var title), Kit.Picture(114, 95).As(out var icon), amounts).Add(
            StoreKit.PriceTag(Tone.Go, Kit.ButtonText("", 17).As(out var cost)).AsNode(out var buy),
            StoreKit.PriceTag(Tone.Grey, Kit.Spinner(22)).Named("Loading").AsNode(out var loading),
            StoreKit.Ribbon(Tone.Stop, Kit.Outlined("gems-first-purchase", "First purchase", 11)).At(0, -93).AsNode(out var banner),
            Kit.Disc(Tone.Stop.Face, 32).Pinned(Anchor.TopRight, -20, -44).Rotated(-12).As(out var factor));

        var item = new StoreGemOfferListItem
        {
            TitleLabel = title,
            Icon = icon,
            BaseGemsLabel = usual,
            BonusGemsLabel = gems,
            FiveOffLabel = factor,
            Banner = banner,
            CostLabel = cost,
            BuyButton = buy,
            Loading = loading,
        };
        // The click goes to the item, so this waits until the item is made.
        tile.With(item).OnClick(item.Clicked);
        return item;
    }

    private static StoreGem2xOfferListItem SaleTile() =>
        Kit.Panel(Tone.Stop.Face).Named("Sale").Add(
            new Mask { CornerRadius = 12 }.Fill(Theme.Outline).Add(Kit.Rays(230, Color.White.WithAlpha(0.3f))),
            Kit.Outlined("gems-sale", "Gem Sale!", 16).Across(Anchor.Top, 24, -8, margin: 6),
            Kit.Times(GemBonus.SaleFactor, 58).At(0, 8).With(new Sway { Breath = 0.05f, Rock = 4 }),
            StoreKit.Countdown(Kit.Outlined("", 12).As(out var timer)).Pinned(Anchor.Bottom, 0, 24))
        .Node.AddComponent(new StoreGem2xOfferListItem { TimerLabel = timer });
}
