namespace Harborline.Game.Store.Front;

/// <summary>The frame that both stores share: a sheet with six tabs over a scrolling page of sections.</summary>
public static class StorePageLayout
{
    public const float TabsHeight = 75;
    public const float PageWidth = 386;

    public static Stack Frame(Tone header, UILabel title, ScrollView page) => Kit.Sheet(header, title, Tabs(), page).Gap(2);

    /// <summary>An empty page; add the sections to its content.</summary>
    public static ScrollView Page() => Kit.Scroll(Axis.Vertical, Kit.Column().Gap(6).Node).Named("Page");

    /// <summary>A heading and what is sold under it. A section that a tab leads to is named after the tab.</summary>
    public static Stack Section(string name, Stack heading, params IEnumerable<SceneObject?> content) =>
        Kit.Column(heading).Add(content).Named(name).Gap(6).Padded(new Insets(0, 0, 0, 6));

    /// <summary>A dark ribbon; whatever follows the caption stands at its right end.</summary>
    public static Stack Heading(Image icon, string key, string text, params IEnumerable<SceneObject?> extras) =>
        Dress(Kit.Row(icon, Kit.Outlined(key, text, 18).FlexWidth().Aligned(Anchor.Left)).Add(extras));

    /// <summary>Makes a heading of any row.</summary>
    public static Stack Dress(Stack row) =>
        row.Named("Heading").Gap(6).Padded(8, 0).Tall(38).With(Kit.Panel(Theme.Navy, 12, Theme.ThinOutline));

    private static Grid Tabs()
    {
        var grid = new Grid { Columns = 3, Spacing = new Vector2(4), Padding = new Insets(0, 0, 0, -2), FitsHeight = false };
        return grid.Named("Tabs").Sized(PageWidth, TabsHeight).With(new StoreMenuResizer { Grid = grid }).Add(
            Tab(PopupStoreTabs.Crates, Kit.Icon("Crate1-Icon", 26), "store-crates", "Crates", StoreBadgeLayouts.Chests()),
            Tab(PopupStoreTabs.DailyDeals, Kit.Icon("Icon-Sale", 26), "store-deals", "Deals", StoreBadgeLayouts.DailyDeal()),
            Tab(PopupStoreTabs.Gems, Kit.Icon("Icon-Gem", 24), "gems", "Gems", StoreBadgeLayouts.GemSale()),
            Tab(PopupStoreTabs.Pearls, Kit.Icon(CurrencySpriteType.Pearl, 24), "store-pearls", "Pearls"),
            Tab(PopupStoreTabs.TimeSkips, Kit.Icon("Boost-Time-1", 26), "store-time-skips", "Time Skips", StoreBadgeLayouts.Boosts()),
            Tab(PopupStoreTabs.Bait, Kit.Icon("Icon-Bait", 24), "bait", "Bait"));
    }

    private static Button Tab(PopupStoreTabs tab, Image icon, string key, string text, SceneObject? badge = null)
    {
        var link = new StoreNavLink
        {
            TargetTab = tab.ToString(),
            ActiveBanner = Kit.Panel(Tone.Gold.Face, 11, Theme.ThinOutline).Fill().Inactive().As(out var lit),
        };
        return Kit.Tappable(Kit.Panel(Theme.Slate, 11, Theme.ThinOutline)).Named($"{tab} Tab").With(link).OnClick(link.OnClicked).Add(
            lit,
            new Box { Color = Color.White.WithAlpha(0.18f), Corners = Corners.Round }.Across(Anchor.Top, 6, -4, margin: 7),
            icon.Pinned(Anchor.Left, 20),
            Kit.Outlined(key, text, 15).Fill(new Insets(36, 0, 8, 0)),
            badge);
    }
}
