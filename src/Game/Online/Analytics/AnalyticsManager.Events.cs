/*
 * Gives the game's named events their parameters and passes them to Send, which adds the defaults
 * and reaches the sinks. Level-up events look up display names in the settings and report Unknown
 * where the key finds none, so a missing entry does not hold an event back. A purchase goes
 * further than Send: it is also logged as revenue and handed to AdjustController.
 */
namespace Harborline.Game.Online.Analytics;

// The events that the saved records report.
public sealed partial class AnalyticsManager
{
    private const string UnknownName = "Unknown";

    public void BoatLevelUp(string boatKey, int level) => Send("boat_level_up", new()
    {
        ["boat"] = boatKey,
        ["level"] = level,
        ["boat_name"] = GameSettingsManager.FindBoat(boatKey)?.Name ?? UnknownName,
    });

    public void CaptainLevelUp(string captainKey, int level) => Send("captain_level_up", new()
    {
        ["captain"] = captainKey,
        ["level"] = level,
        ["captain_name"] = GameSettingsManager.FindCaptain(captainKey)?.Name ?? UnknownName,
    });

    public void CostumeLevelUp(string costumeId, int level)
    {
        // One lookup serves both names, and each falls back on its own: a costume without a
        // captain's name still reports its own.
        var costume = GameSettingsManager.FindCostumeByCostumeId(costumeId);
        Send("costume_level_up", new()
        {
            ["costume"] = costumeId,
            ["level"] = level,
            ["costume_name"] = costume?.CostumeName ?? UnknownName,
            ["captain_name"] = costume?.CaptainName ?? UnknownName,
        });
    }

    public void GemsSpent(int gems, string spentOn, string spendCategory) =>
        Send("spend_gems", new() { ["value"] = gems, ["item_name"] = spentOn, ["spend_category"] = spendCategory });

    public void GemsEarned(int gems, string source) => Send("earn_gems", new() { ["value"] = gems, ["source"] = source });

    public void PearlsSpent(int coins, string spentOn) => Send("spend_pearls", new() { ["value"] = coins, ["item_name"] = spentOn });

    public void OnPurchase(IAPPurchaseInfo purchase)
    {
        Send("iap", new()
        {
            ["iap_name"] = purchase.productID,
            ["iap_price"] = purchase.priceUSD,
            ["purchase_count"] = GameState.TotalPurchaseCount,
            ["gem2x_sale_active"] = PurchaseQuery.ActiveSale?.SaleType == "Gems2x" ? "1" : "0",
        });
        Product.LogRevenue(purchase.productID, 1, purchase.priceUSD, purchase.androidOrderJson, purchase.androidSignature);
        // TrackRevenue also raises the game's event for a validated purchase, so with no
        // AdjustController neither that event nor the attribution record comes from here.
        AdjustController.Existing?.TrackRevenue(purchase);
    }
}
