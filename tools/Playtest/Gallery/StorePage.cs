/*
 * Photographs the store in two separate games, both prepared with the same season, gems, pearls
 * and market cash. The first goes from tab to tab and buys on the way, so each tap relies on the
 * page that the one before it left open. The second starts at a fixed time for the gem sale, then
 * puts further pieces on the screen by direct calls.
 */
namespace Harborline.Playtest.Gallery;

sealed class StorePage : IGalleryPage
{
    /// <summary>
    /// A Saturday morning in UTC, fixed so that the sale does not depend on the day on which the
    /// pictures are taken.
    /// </summary>
    private static readonly DateTimeOffset SaleWeekend = new(2027, 3, 6, 9, 0, 0, TimeSpan.Zero);

    public void Shoot(Studio studio)
    {
        ShootShelves(studio);
        ShootSale(studio);
    }

    /// <summary>
    /// Handed to Boot by both shoots, so a changed amount shows in both sets of pictures.
    /// </summary>
    private static void Prepare(GameState state)
    {
        Voyages.StartInSeason(state, 3, lines: 2);
        state.AddGems(400, arePaid: false, "Gallery");
        state.AddPearls(350, "Gallery");
        state.AddMarketCash(180, "Gallery");
    }

    private static void ShootShelves(Studio studio)
    {
        var game = studio.Boot(Prepare);
        game.Wait(7);
        PopupController.Instance.HideAll();
        studio.Shot("store-hud");
        game.Tap("StoreButtonController");
        studio.Shot("store-crates");
        game.Tap("StoreDailyDealSlot#1");
        game.Tap("DailyDeals Tab");
        studio.Shot("store-daily-deals", settle: 3);
        game.Tap("Shuffle");
        game.Tap("PopupConfirmPurchase > Buy");
        PopupStore.Instance.ShowSection("Market");
        studio.Shot("store-market", settle: 5);
        game.Tap("Gems Tab");
        studio.Shot("store-gems");
        game.Tap("StoreGemOfferListItem#2");
        studio.Shot("store-purchase-sheet");
        game.Tap("PurchaseSheet > Buy");
        studio.Shot("store-summary-gems");
        game.Tap("PopupPurchaseSummary > Collect");

        game.Tap("TimeSkips Tab");
        studio.Shot("store-boosts", settle: 3);
        game.Tap("ProfitBoosts > StoreBoostListItem#1");
        studio.Shot("store-confirm");
        game.Tap("PopupConfirmPurchase > Buy");
        studio.Shot("store-boost-used");
        game.Tap("Bait Tab");
        studio.Shot("store-bait", settle: 5);

        game.Tap("More Info");
        studio.Shot("store-package");
        game.Tap("PopupPackageDeal > Buy");
        game.Tap("PurchaseSheet > Buy");
        studio.Shot("store-summary-package");
    }

    private static void ShootSale(Studio studio)
    {
        // The with expression copies the studio's options, so the start time holds for this game
        // alone.
        var game = studio.Boot(Prepare, options => options with { StartTime = SaleWeekend });
        game.Wait(2);
        PopupController.Instance.HideAll();
        game.Tap("Gem2xSaleHUD");
        studio.Shot("store-gem-sale");

        // Four pieces that the shipped configuration never shows.
        var gems = game.Find("StoreGemsController").Require<StoreGemsController>();
        gems.ShowPurchaseOverlay();
        studio.Shot("store-gems-notice");
        // The overlay has to go before the next picture, which shows the same shelf.
        gems.HidePurchaseOverlay();
        GameSettingsManager.Instance.Defaults.IsOfferwallEnabled = true;
        game.Find("StoreGemOffersList").Add(GemShelfLayout.OfferwallTile());
        game.Find("StoreGem2xOfferListItem").DestroyNow();
        studio.Shot("store-offerwall");
        game.Tap("Close");
        // Where no such HUD is found nothing is switched on, and the picture is taken all the
        // same.
        Scenes.Find<NoAdsOfferHUD>()?.OfferIcon.SetActive(true);
        studio.Shot("store-no-ads-icon");
    }
}
