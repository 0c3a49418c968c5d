/*
 * Builds the seasons' store as one long page, with the sections standing in the order they are
 * added, framed under the tabs. The popup comes first because both the frame and the gem bonus
 * banner take something from it.
 */
namespace Harborline.Game.Store.Front;

static class PopupStoreLayout
{
    public static Node Build()
    {
        var popup = new PopupStore { Page = StorePageLayout.Page() };
        popup.Page.Content.Add(
            FeaturedDealLayouts.StoreCard(),
            ShelfLayouts.Crates(FreeCrateLayout.Build()),
            DailyDealsLayout.Section(),
            MarketLayout.Section(),
            GemBonusBannerLayout.Build(popup.ShowOfferWall),
            GemShelfLayout.Section(),
            ShelfLayouts.Pearls(),
            ShelfLayouts.TimeSkips(),
            ShelfLayouts.ProfitBoosts(),
            ShelfLayouts.Bait(),
            NoAdsLayouts.Panel());
        return Kit.Popup(popup, StorePageLayout.Frame(Tone.Blue, Kit.Title("store-title", "Store"), popup.Page));
    }
}
