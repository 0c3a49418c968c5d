/*
 * Builds the event store's popup from a page of sections, a frame with a tab menu, and the
 * PopupEventStore that keeps them up to date. The page and frame come first because the popup
 * takes both its page and its header from them; the sections come last because some of them need
 * the popup.
 */
namespace Harborline.Game.Events.Shop;

static class PopupEventStoreLayout
{
    /// <summary>
    /// Shared by the offers' column and their tab, so that both carry the same name.
    /// </summary>
    private const string OffersSection = "Offers";

    public static Node Build()
    {
        var page = StorePageLayout.Page();
        var frame = StorePageLayout.Frame(Tone.Purple, Kit.Title("event-store-title", "Event Store"), page, Menu());
        var popup = new PopupEventStore
        {
            Page = page,
            PearlsLabel = Kit.Outlined("", StorePageLayout.HeadingText),
            TopUIColor = frame.Node.Children.First(child => child.Name == "Header").Require<Box>(),
        };
        // The gem banner calls the popup's ShowOfferWall and the pearl shelf shows its
        // PearlsLabel, so these sections cannot be made before the popup.
        page.Content.Add(
            Kit.Column().Named(OffersSection).With(new EventStoreOfferList { ListItemPrefab = EventOfferCardLayout.Build }),
            ShelfLayouts.Crates(FreeEventCrateLayout.Tile()),
            DailyDealsLayout.Section(timer => new EventStoreDailyDealsController { TimerLabel = timer }, Deals()),
            MarketLayout.Section(),
            GemBonusBannerLayout.Build(popup.ShowOfferWall),
            GemShelfLayout.Section(),
            ShelfLayouts.Pearls(popup.PearlsLabel),
            ShelfLayouts.TimeSkips(),
            ShelfLayouts.Bait());
        return Kit.Popup(popup, frame);
    }

    private static EventStoreDailyDealList Deals() => new()
    {
        ListItemPrefab = () => DailyDealsLayout.Tile((view, prices) => new EventStoreDailyDealSlot { View = view, Prices = prices }),
    };

    private static Grid Menu()
    {
        // EventStoreMenuResizer sets the columns: four tabs fill two by two, and with the offer
        // tab five go into three columns, which leaves two in the centred last row.
        var grid = new Grid { Spacing = new Vector2(4), Padding = new Insets(-12, 0, -12, -2), FitsHeight = false, CentersLastRow = true };
        grid.Named("Tabs").Sized(StorePageLayout.PageWidth, StorePageLayout.TabsHeight).Add(
            StorePageLayout.Tab(OffersSection, Kit.Icon("Icon-Gift", 26), "event-store-offer", "Offer").AsNode(out var offer),
            StorePageLayout.Tab(PopupStoreTabs.Crates),
            StorePageLayout.Tab(PopupStoreTabs.DailyDeals),
            StorePageLayout.Tab(PopupStoreTabs.Gems),
            StorePageLayout.Tab(PopupStoreTabs.TimeSkips));
        return grid.With(new EventStoreMenuResizer { Grid = grid, OfferTab = offer });
    }
}
