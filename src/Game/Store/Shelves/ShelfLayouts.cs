/*
 * Builds the store's sections for crates, pearls, bait and boosts, and the notice that covers a
 * shelf after a purchase. A section is a heading over a shelf or rack, whose list calls a private
 * factory here (Chest, Pack or Boost) for its tiles. The factory builds the tile, captures its
 * labels and icons with out variables, and hands them to the item component that answers the
 * clicks. Time skips and profit boosts differ only in name, kind and heading, so both go through
 * Boosts.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>The sections that sell for gems. Their lists follow the location, so an event's store uses them as they are.</summary>
public static class ShelfLayouts
{
    /// <summary>Narrow enough for a fourth crate to show that the rack goes on.</summary>
    public const float CrateWidth = 108;

    private static readonly Color Driftwood = Color.Rgb(0xe9b877);
    private static readonly Color Coral = Color.Rgb(0xf5a3c0);
    private static readonly Color Kelp = Color.Rgb(0x8fd3a0);

    /// <summary>
    /// The free crate is supplied by the caller and stands in the rack beside the list's row, not
    /// in it, so it is not one of the list's items.
    /// </summary>
    public static Stack Crates(SceneObject freeCrate) => StorePageLayout.Section(
        nameof(PopupStoreTabs.Crates),
        StorePageLayout.Heading(Kit.Icon("Crate1-Icon", 30), "store-crates", "Crates"),
        StoreKit.Rack(freeCrate, StoreKit.RackRow().With(new StoreChestList { ListItemPrefab = Chest })).As(out var rack))
        .With(new StoreCratesController { Rack = rack });

    public static Stack Pearls() => Pearls(Kit.Outlined("store-pearls", "Pearls", StorePageLayout.HeadingText));

    /// <summary>
    /// Takes the caption as a label, so that a caller can supply its own; the overload without one
    /// passes the usual heading.
    /// </summary>
    public static Stack Pearls(UILabel caption) => StorePageLayout.Section(
        nameof(PopupStoreTabs.Pearls),
        StorePageLayout.Heading(Kit.Icon(CurrencySpriteType.Pearl, 28), caption),
        StoreKit.Shelf()
            .With(new StorePearlOffersList { ListItemPrefab = () => Pack(Coral, view => new StorePearlOfferListItem { View = view }) }));

    public static Stack Bait() => StorePageLayout.Section(
        nameof(PopupStoreTabs.Bait),
        StorePageLayout.Heading(Kit.Icon("Icon-Bait", 28), "bait", "Bait"),
        StoreKit.Shelf()
            .With(new StoreBaitOffersList { ListItemPrefab = () => Pack(Kelp, view => new StoreBaitOfferListItem { View = view }) }));

    public static Stack TimeSkips() => Boosts(
        nameof(PopupStoreTabs.TimeSkips), ConsumableBoostType.InstantIncome,
        StorePageLayout.Heading(Kit.Icon("Boost-Time-1", 30), "store-time-skips", "Time Skips"));

    public static Stack ProfitBoosts() => Boosts(
        "ProfitBoosts", ConsumableBoostType.ProfitMultiplier,
        StorePageLayout.Heading(Kit.Icon("Boost-Profit-1", 30), "store-profit-boosts", "Profit Boosts"));

    /// <summary>Covers the shelf beside which it is put, until its button is pressed.</summary>
    public static Node Notice(SceneObject picture, out Button close, params IEnumerable<SceneObject?> lines) =>
        StoreKit.Banner(
            Tone.Navy, 0, picture, Kit.Column(lines).Gap(4).Add(Kit.Button(Tone.Go, "store-great", "Great!").Sized(150, 44).As(out close)))
            .Named("Notice").Padded(16, 8).Fill().Set(banner => banner.Node.Require<Box>().TakesTouches = true).Inactive().Node;

    private static Stack Boosts(string name, ConsumableBoostType type, Stack heading)
    {
        // Kept in a variable because two places need the same list: the rack's row, which shows
        // it, and the controller, through which a tile refreshes it after a boost was used.
        var list = new StoreBoostList { BoostTypeFilter = type, ListItemPrefab = Boost };
        // The controller picks a heading by the text of the boost's type, so each heading must
        // carry exactly the name of its enum member: InstantIncome brings up "Time skipped!". A
        // further kind of boost needs a heading of its own here.
        var notice = Notice(Kit.Panel(Theme.Sky, 104).Sized(104, 104).Add(Kit.Icon(76).As(out var icon)).As(out var frame), out var close,
            Kit.Toggle(
                Kit.Outlined("store-profit-boosted", "Profit boosted!", 20).FlexWidth().Named(nameof(ConsumableBoostType.ProfitMultiplier)),
                Kit.Outlined("store-growth-boosted", "Growth boosted!", 20).FlexWidth().Named(nameof(ConsumableBoostType.GrowthMultiplier)),
                Kit.Outlined("store-time-skipped", "Time skipped!", 20).FlexWidth().Named(nameof(ConsumableBoostType.InstantIncome)))
                .As(out var headings),
            Kit.Outlined("", 19).Tinted(Tone.Gold.Face).FlexWidth().Tall(34).As(out var description));
        var controller = new StoreBoostController
        {
            Rack = StoreKit.Rack(StoreKit.RackRow().With(list)),
            List = list,
            BoostPurchasedOverlay = notice,
            IconFrame = frame,
            IconImage = icon,
            Headings = headings,
            DescriptionLabel = description,
        };
        close.Clicked += controller.HidePurchaseOverlay;
        // The controller has to sit above the tiles, since a clicked boost finds it by searching
        // upwards from its own node. The notice fills the column it shares with the rack, and so
        // covers it.
        return StorePageLayout.Section(name, heading, Kit.Column(controller.Rack, notice)).With(controller);
    }

    private static StoreBoostListItem Boost()
    {
        var picture = Kit.Group("Picture", Kit.Icon(54).At(0, -5).As(out var icon));
        // Every tile carries both forms of gain, an income or a factor with its duration. Each has
        // a root node of its own, so that one can be shown without the other.
        var gain = Kit.Column(
            Kit.Outlined("", 19).FlexWidth().As(out var income),
            Kit.Row(Kit.Outlined("", 21).As(out var factor), Kit.Outlined("", 15).As(out var duration)).Gap(6).AsNode(out var multiplier))
            .Gap(0);
        var tile = StoreKit.Tile(Theme.Sky, Kit.Outlined("", 14).Wrapping().As(out var title), picture, gain)
            .Add(StoreKit.StockTag().As(out var tag));
        // A fixed height with room for two lines of the wrapping title, so that a long name does
        // not push the picture down.
        title.Tall(36);
        var item = new StoreBoostListItem
        {
            CoinBackground = tile.Node.Require<Box>(),
            IconImage = icon,
            TitleLabel = title,
            InstantIncomeRoot = income.Node,
            CoinDropLabel = income,
            ProfitMultiplierRoot = multiplier,
            MultiplierLabel = factor,
            DurationLabel = duration,
            Tag = tag,
        };
        tile.With(item).OnClick(item.Clicked);
        return item;
    }

    private static StoreChestListItem Chest()
    {
        // The tile and its info button are separate targets: the button leads to ShowInfo, the
        // tile to Clicked.
        var tile = StoreKit.Tile(Driftwood, Kit.Outlined("", 13).As(out var name), Kit.Picture(80, 70).As(out var icon),
            Kit.Amount("Icon-Cards", 16).As(out var cards))
            .Wide(CrateWidth).Add(
                StoreKit.StockTag().As(out var tag),
                Kit.Tappable(Kit.Icon("Icon-Info", 24)).Named("Info").Pinned(Anchor.TopRight, -14, -48).As(out var info));
        name.Wrapping().Tall(28).At(0, -5);
        var item = new StoreChestListItem { CrateLabel = name, CardCountLabel = cards.Label, CrateIcon = icon, Tag = tag };
        info.Clicked += item.ShowInfo;
        tile.With(item).OnClick(item.Clicked);
        return item;
    }

    /// <summary>
    /// The item is made by the caller's function because its view is required at construction and
    /// only the caller knows its type. No click is bound here, unlike in Boost and Chest:
    /// CurrencyPackItem subscribes to the view's button in OnCreate, and a second binding would ask
    /// the player twice.
    /// </summary>
    private static T Pack<T>(Color color, Func<CurrencyPackView, T> create) where T : CurrencyPackItem
    {
        var tile = StoreKit.Tile(
            color, Kit.Outlined("", 14).As(out var title), Kit.Picture(91, 76).As(out var icon), Kit.Outlined("", 21).As(out var amount))
            .Add(StoreKit.StockTag().As(out var tag));
        return tile.Node.AddComponent(create(new CurrencyPackView(tile, icon, title, amount, tag)));
    }
}
