namespace Harborline.Game.Store.Purchases;

// A purchase stays open with the billing service until its goods are in the save, so that no crash can lose it; the order in the
// purchase history keeps a repeated report from paying twice.
public sealed partial class IAPManager
{
    private const string FailureEvent = "iap_process_fail";

    /// <summary>Reported before the game was ready. A restart ends their routines, and the next manager takes them up.</summary>
    private static readonly List<IAPPurchaseInfo> Deferred = [];

    /// <summary>The transactions whose revenue went out in this run: a purchase left open is reported again by the billing service.</summary>
    private static readonly HashSet<string> Reported = [];

    public static bool ReadyToProcessPurchase =>
        IsInitialized && MissingForGrant is null && EventManager.Existing is not null && SeasonOffers is not null &&
        GameSettingsManager.Settings is { Defaults: not null, StorePackages: not null, StoreGemOffers: not null };

    private static string? MissingForGrant =>
        PopupPurchaseSummary.Existing is null ? "PopupPurchaseSummary null"
        : !GameStateManager.HasState ? "GameState null"
        : GameStateManager.Existing is null ? "GameStateManager null"
        : GameSettingsManager.Existing is null ? "GameSettingsManager null"
        : null;

    private static PurchaseProcessingResult CompleteIfSaved =>
        GameStateSaveManager.Existing is { LastSaveFailed: false } ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;

    public PurchaseProcessingResult ProcessPurchase(PurchaseRecord purchase)
    {
        var purchaseInfo = IAPPurchaseInfo.FromPurchaseEvent(purchase);
        if (ReadyToProcessPurchase || IsRecorded(purchaseInfo))
            return Do_ProcessPurchase(purchaseInfo);

        Report(purchaseInfo);
        AnalyticsManager.Existing?.Send("iap_process_defer", new() { ["reason"] = MissingForGrant ?? "" });
        Deferred.Add(purchaseInfo);
        StartRoutine(Wait_ProcessPurchase(purchaseInfo));
        return PurchaseProcessingResult.Pending;
    }

    private static IEnumerator<Wait> Wait_ProcessPurchase(IAPPurchaseInfo purchaseInfo)
    {
        yield return Wait.Until(static () => ReadyToProcessPurchase);
        if (Deferred.Remove(purchaseInfo) && Do_ProcessPurchase(purchaseInfo) == PurchaseProcessingResult.Complete)
            m_StoreController?.ConfirmPendingPurchase(purchaseInfo.purchaseEvent);
    }

    private static PurchaseProcessingResult Do_ProcessPurchase(IAPPurchaseInfo purchaseInfo)
    {
        if (IsRecorded(purchaseInfo))
        {
            // The player asked for this product and was handed an old purchase of it; the screen must not wait for ever.
            if (attempt?.ProductId == purchaseInfo.productID)
                Trigger_PurchaseFailed();
            return CompleteIfSaved;
        }

        Report(purchaseInfo);
        if (ProductGrants.Find(purchaseInfo.productID) is not { } grant)
        {
            AnalyticsManager.Send(FailureEvent, new() { ["product_id"] = purchaseInfo.productID, ["reason"] = "Product not found" });
            Trigger_PurchaseFailed();
            return PurchaseProcessingResult.Pending;
        }

        // The summary comes first, to note the balances from before the grant.
        Try(purchaseInfo, () => PopupPurchaseSummary.Instance.ShowForPurchase(purchaseInfo));
        bool wasGranted = Try(purchaseInfo, () =>
        {
            grant();
            Record(purchaseInfo);
        });
        GameStateSaveManager.Instance.Save();
        Try(purchaseInfo, () => TellScreen(purchaseInfo, wasGranted));

        // Half a grant is closed too: repeating it could pay twice.
        return wasGranted ? CompleteIfSaved : PurchaseProcessingResult.Complete;
    }

    /// <summary>Sends the revenue of a new purchase once, as soon as there is a player to count it for.</summary>
    private static void Report(IAPPurchaseInfo purchaseInfo)
    {
        if (AnalyticsManager.Existing is not { } analytics || GameSettingsManager.Existing is null || !GameStateManager.HasState)
            return;
        if (Reported.Add(purchaseInfo.purchaseEvent.TransactionId))
            Try(purchaseInfo, () => analytics.OnPurchase(purchaseInfo), isReport: true);
    }

    private static bool IsRecorded(IAPPurchaseInfo purchaseInfo) =>
        purchaseInfo.androidOrderJson is { Length: > 0 } order && GameStateManager.HasState &&
        GameState.Purchases.Exists(purchase => purchase.Receipt == order);

    private static void Record(IAPPurchaseInfo purchaseInfo)
    {
        float price = (float)purchaseInfo.priceUSD;
        GameState.Purchases.Add(PurchaseState.FromPurchaseInfo(purchaseInfo));
        GameState.TotalMoneySpent += price;
        GameState.TotalPurchaseCount++;
        GameState.CurrentLocationState.LocationIAPCount++;
        GameState.CurrentLocationState.LocationIAPSpend += price;
        AnalyticsManager.Existing?.SetUserProperty("global_total_spent", Math.Round(GameState.TotalMoneySpent, 2));
    }

    private static void TellScreen(IAPPurchaseInfo purchaseInfo, bool wasGranted)
    {
        if (!wasGranted)
        {
            Trigger_PurchaseFailed();
            return;
        }

        SoundManager.Play(StoreSounds.Purchase);
        Trigger_PurchaseSuccess(purchaseInfo);
    }

    /// <summary>Runs one step of a delivery; an error in it is reported and does not stop the others.</summary>
    private static bool Try(IAPPurchaseInfo purchaseInfo, Action step, bool isReport = false)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Delivering {purchaseInfo.productID}", error);
            Log.Guard(() => AnalyticsManager.Send(FailureEvent, Describe(error, purchaseInfo, isReport)), "Reporting a purchase's failure");
            return false;
        }
    }

    private static Dictionary<string, object?> Describe(Exception error, IAPPurchaseInfo purchaseInfo, bool isReport)
    {
        bool isNullReference = error is NullReferenceException;
        var details = new Dictionary<string, object?>
        {
            ["product_id"] = purchaseInfo.productID,
            ["reason"] = (isReport, isNullReference) switch
            {
                (true, true) => "NullRef - ProcessPurchase",
                (true, false) => "Exception - ProcessPurchase",
                (false, true) => "NullRef",
                (false, false) => "Exception",
            },
            ["message"] = error.Message,
            ["source"] = error.Source,
            ["stack"] = error.StackTrace,
        };
        if (isReport)
            details["receipt"] = purchaseInfo.purchaseEvent.Receipt;
        if (isNullReference || !isReport)
            details["targetSite"] = error.TargetSite?.Name ?? "unknown";
        return details;
    }
}
