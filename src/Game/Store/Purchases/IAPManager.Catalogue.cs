/*
 * Collects the product ids on sale from the gem offers, season offers, packages, live event and
 * no-ads rows, and gives them to the billing service. Wait_InitializePurchasing starts billing
 * once the settings and season offers exist. OnInitialized keeps the controller, and
 * CheckForNewProductIds then fetches what a config reload or location change adds.
 */
namespace Harborline.Game.Store.Purchases;

// Telling the billing service what the configuration sells.
public sealed partial class IAPManager
{
    public static List<ProductDefinition> ProductDefinitionsFromGameConfig
    {
        get
        {
            var settings = GameSettingsManager.Existing?.Settings;
            List<ProductDefinition> catalogue = [];
            Add(settings?.StoreGemOffers?.Select(offer => offer.Key));
            Add(SeasonOffers?.Select(offer => offer.IAPProductId));
            // A package can share its product id with a gem or season offer listed above; Except
            // drops it, along with repeats among the packages themselves.
            Add(settings?.StorePackages?.Select(package => package.StoreProductId).Except([.. catalogue.Select(entry => entry.Id)]));
            if (EventManager.Existing is { LiveOrActiveEventSetting: { Key.Length: > 0 } live } events)
                Add(events.BalanceSettingFor(live.Key)?.Offers?.Select(offer => offer.IAPProductId));
            // Non-consumable, because the purchase is owned for good rather than used up and
            // bought again.
            Add(settings?.NoAds?.Where(row => row.Active).Select(row => row.IAPId), ProductKind.NonConsumable);
            return catalogue;

            // A source that is still null adds nothing, and empty ids are skipped.
            void Add(IEnumerable<string>? ids, ProductKind kind = ProductKind.Consumable) =>
                catalogue.AddRange((ids ?? []).Where(id => id.Length > 0).Select(id => new ProductDefinition(id, kind)));
        }
    }

    private static List<OfferSetting>? SeasonOffers => GameStateManager.HasState ? SeasonBalanceManager.GetSeasonBalance?.Offers : null;

    /// <summary>Makes newly configured products purchasable without a restart.</summary>
    public void CheckForNewProductIds()
    {
        // Without a controller FindIAPProduct returns null for every id, so the whole catalogue
        // would count as new.
        if (!IsInitialized)
            return;

        var unknown = ProductDefinitionsFromGameConfig.FindAll(entry => FindIAPProduct(entry.Id) is null);
        if (unknown.Count > 0)
        {
            m_StoreController.FetchAdditionalProducts(unknown, static reason =>
                AnalyticsManager.Existing?.Send("iap_fetch_additional_fail", new() { ["error"] = reason.ToString() }));
        }
    }

    public void OnInitialized(IBillingController controller)
    {
        m_StoreController = controller;
        // The configuration may have grown since Initialize was given its list.
        CheckForNewProductIds();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => ReportInitializeFailure(reason, []);

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        ReportInitializeFailure(reason, new() { ["message"] = message ?? "-" });

    private static void ReportInitializeFailure(InitializationFailureReason reason, Dictionary<string, object?> details)
    {
        details["internet_connected"] = DeviceStateManager.IsConnectedToInternet;
        details["error"] = reason.ToString();
        details["iaps_from_config"] = ProductDefinitionsFromGameConfig.Count;
        details["config_id"] = GameSettingsManager.Existing?.Settings?.SettingID ?? "unknown";
        AnalyticsManager.Existing?.Send("iap_init_fail", details);
    }

    private static void InitializePurchasing()
    {
        if (!IsInitialized)
            Host.Billing.Initialize(ProductDefinitionsFromGameConfig);
    }

    private static IEnumerator<Wait> Wait_InitializePurchasing()
    {
        // SeasonOffers stays null until there is a game state with a season balance; starting
        // sooner would leave the season's products out of the first list.
        yield return Wait.Until(static () => GameSettingsManager.Existing?.Settings is not null && SeasonOffers is not null);
        InitializePurchasing();
    }
}
