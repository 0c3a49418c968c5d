namespace Harborline.Game.Store.Front;

/// <summary>The frame that both stores share: a sheet with two rows of tabs over a scrolling page of sections.</summary>
public static class StorePageLayout
{
    public const float TabsHeight = 75;
    public const float PageWidth = 386;
    public const float HeadingText = 18;

    /// <param name="menu">Takes the place of the usual six tabs.</param>
    public static Stack Frame(Tone header, UILabel title, ScrollView page, SceneObject? menu = null) =>
        Kit.Sheet(header, title, menu ?? Tabs(), page).Gap(2);

    /// <summary>An empty page; add the sections to its content.</summary>
    public static ScrollView Page() => Kit.Scroll(Axis.Vertical, Kit.Column().Gap(6).Node).Named("Page");

    /// <summary>A heading and what is sold under it. A section that a tab leads to is named after the tab.</summary>
    public static Stack Section(string name, Stack heading, params IEnumerable<SceneObject?> content) =>
        Kit.Column(heading).Add(content).Named(name).Gap(6).Padded(new Insets(0, 0, 0, 6));

    /// <summary>A dark ribbon; whatever follows the caption stands at its right end.</summary>
    public static Stack Heading(Image icon, string key, string text, params IEnumerable<SceneObject?> extras) =>
        Heading(icon, Kit.Outlined(key, text, HeadingText)).Add(extras);

    public static Stack Heading(Image icon, UILabel caption) => Dress(Kit.Row(icon, caption.FlexWidth().Aligned(Anchor.Left)));

    /// <summary>Makes a heading of any row.</summary>
    public static Stack Dress(Stack row) =>
        row.Named("Heading").Gap(6).Padded(8, 0).Tall(38).With(Kit.Panel(Theme.Navy, 12, Theme.ThinOutline));

    public static Button Tab(PopupStoreTabs tab) => tab switch
    {
        PopupStoreTabs.Crates => Tab($"{tab}", Kit.Icon("Crate1-Icon", 26), "store-crates", "Crates", StoreBadgeLayouts.Chests()),
        PopupStoreTabs.DailyDeals => Tab($"{tab}", Kit.Icon("Icon-Sale", 26), "store-deals", "Deals", StoreBadgeLayouts.DailyDeal()),
        PopupStoreTabs.Gems => Tab($"{tab}", Kit.Icon("Icon-Gem", 24), "gems", "Gems", StoreBadgeLayouts.GemSale()),
        PopupStoreTabs.Pearls => Tab($"{tab}", Kit.Icon(CurrencySpriteType.Pearl, 24), "store-pearls", "Pearls"),
        PopupStoreTabs.TimeSkips =>
            Tab($"{tab}", Kit.Icon("Boost-Time-1", 26), "store-time-skips", "Time Skips", StoreBadgeLayouts.Boosts()),
        _ => Tab($"{tab}", Kit.Icon("Icon-Bait", 24), "bait", "Bait"),
    };

    /// <param name="section">The name of the section that it leads to.</param>
    public static Button Tab(string section, Image icon, string key, string text, SceneObject? badge = null)
    {
        var link = new StoreNavLink
        {
            TargetTab = section,
            ActiveBanner = Kit.Panel(Tone.Gold.Face, 11, Theme.ThinOutline).Fill().Inactive().As(out var lit),
        };
        return Kit.Tappable(Kit.Panel(Theme.Slate, 11, Theme.ThinOutline)).Named($"{section} Tab").With(link).OnClick(link.OnClicked).Add(
            lit,
            new Box { Color = Color.White.WithAlpha(0.18f), Corners = Corners.Round }.Across(Anchor.Top, 6, -4, margin: 7),
            icon.Pinned(Anchor.Left, 20),
            // A name of two words that is too long for one line takes two, at nearly the size of the others.
            Kit.Outlined(key, text, 15).Wrapping().Fill(new Insets(36, 0, 8, 0)),
            badge);
    }

    private static Grid Tabs()
    {
        var grid = new Grid { Columns = 3, Spacing = new Vector2(4), Padding = new Insets(0, 0, 0, -2), FitsHeight = false };
        return grid.Named("Tabs").Sized(PageWidth, TabsHeight).With(new StoreMenuResizer { Grid = grid }).Add(
            Tab(PopupStoreTabs.Crates), Tab(PopupStoreTabs.DailyDeals), Tab(PopupStoreTabs.Gems),
            Tab(PopupStoreTabs.Pearls), Tab(PopupStoreTabs.TimeSkips), Tab(PopupStoreTabs.Bait));
    }
}
