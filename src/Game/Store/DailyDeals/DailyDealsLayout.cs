/*
 * Builds the daily deals section, a heading with a countdown and a refresh button above a shelf of
 * tiles. The parameterless Section passes the store's own controller and list to the general one,
 * which takes any heading and list. Tile builds the common view and price tags, and leaves the
 * kind of tile to its caller.
 */
namespace Harborline.Game.Store.DailyDeals;

public static class DailyDealsLayout
{
    public static Stack Section() => Section(
        timer => new StoreDailyDealsController { TimerLabel = timer },
        new StoreDailyDealList { ListItemPrefab = () => Tile((view, prices) => new StoreDailyDealSlot { View = view, Prices = prices }) });

    /// <summary>The section for any kind of daily deals, given its heading's behaviour and its list.</summary>
    public static Stack Section(Func<UILabel, DailyDealsHeading> createHeading, Component list)
    {
        // The button's price reads the same constant that RefreshOffers deducts, so the two cannot
        // drift apart.
        var heading = Kit.Row(
            Kit.Icon("Icon-Sale", 30),
            Kit.Column(
                Kit.Outlined("deals-title", "Daily Deals", 18).FlexWidth().Aligned(Anchor.Left),
                Kit.Outlined("", Theme.SmallText).FlexWidth().Aligned(Anchor.Left).Named("Countdown").As(out var timer)).Gap(-3),
            Kit.Button(Tone.Blue, Kit.Row(Kit.Icon("Icon-Refresh", 20), StoreKit.GemPrice($"{DailyDealsHeading.RefreshGemCost}")).Gap(4))
                .Sized(96, 38).Named("Refresh").As(out var refresh));

        // The heading needs the countdown label when it is created, so the row is built first and
        // the refresh button wired last.
        var controller = createHeading(timer);
        refresh.Clicked += controller.RefreshOffers;
        return StorePageLayout.Section(
            nameof(PopupStoreTabs.DailyDeals), StorePageLayout.Dress(heading).Tall(50), DealTileLayout.Shelf().With(list)).With(controller);
    }

    /// <summary>
    /// Builds all three price tags; DailyDealTile.Show picks which to activate from the slot's
    /// deal.
    /// </summary>
    public static T Tile<T>(Func<DealTileView, DailyDealPrices, T> create) where T : Component
    {
        var view = DealTileLayout.Build(Kit.Group("Prices",
            StoreKit.PriceTag(Tone.Go, Kit.ButtonText("free", "Free", 18)).AsNode(out var free),
            StoreKit.PriceTag(Tone.Blue, StoreKit.GemPrice().As(out var gems)).AsNode(out var gemTag),
            StoreKit.PriceTag(Tone.Go, Kit.Amount(CurrencySpriteType.Pearl, 17).As(out var pearls)).AsNode(out var pearlTag)).Fill());
        return view.Button.Node.AddComponent(create(view, new DailyDealPrices(free, gemTag, gems.Label, pearlTag, pearls.Label)));
    }
}
