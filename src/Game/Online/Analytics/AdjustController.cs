namespace Harborline.Game.Online.Analytics;

/// <summary>
/// Starts the attribution service once the videos are up, and tells it of the few moments that say what an install is worth.
/// </summary>
public sealed class AdjustController : BaseGameManager<AdjustController>
{
    private const string RevenueEvent = "iap_verified";
    private const int SeasonsWithTokens = 10;

    private static readonly int[] AdViewMilestones = [1, 5, 10, 25, 50, 100, 150, 200, 500, 1000];

    /// <summary>The service's token for each event. An event without one is never sent.</summary>
    public static IReadOnlyDictionary<string, string> AdjustEventCodes { get; } = new Dictionary<string, string>(
    [
        new("add_boat", "boat00"),
        .. Enumerable.Range(1, SeasonsWithTokens).Select(season => KeyValuePair.Create($"finished_season_{season}", $"seas{season:00}")),
        new(RevenueEvent, "iap000"),
        .. AdViewMilestones.Select(total => KeyValuePair.Create($"ad_view_{total}", $"ad{total:0000}")),
        new("event_start", "evjoin"),
        new("event_end_claim", "evdone"),
    ]);

    public void TrackCustomEvent(string? eventName)
    {
        if (eventName is null || !AdjustEventCodes.TryGetValue(eventName, out var token))
            return;

        Host.Attribution.Track(new AttributionEvent(token));
        if (FirebaseManager.Ready)
            Host.Analytics.Cloud.LogEvent("adj_" + eventName, new Dictionary<string, object?>());
    }

    public void TrackAdView(int totalAdViews)
    {
        if (AdViewMilestones.Contains(totalAdViews))
            TrackCustomEvent($"ad_view_{totalAdViews}");
    }

    /// <summary>Tells the attribution service what a purchase earned, and then the game that its revenue is on record.</summary>
    public void TrackRevenue(IAPPurchaseInfo purchase)
    {
        Host.Attribution.Track(
            new AttributionEvent(AdjustEventCodes[RevenueEvent], purchase.localCurrencyPrice, purchase.localCurrencyCode, purchase.androidOrderId));
        GameEvents.Trigger_OnServerValidatedPurchase(purchase.purchaseEvent);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Host.Ads.Initialized += StartAttribution;
    }

    protected override void OnDestroy()
    {
        Host.Ads.Initialized -= StartAttribution;
        base.OnDestroy();
    }

    private void StartAttribution()
    {
        Host.Ads.Initialized -= StartAttribution;
        if (AuthenticationKeys.AttributionAppToken.Length == 0 || !GameStateManager.HasState)
            return;

        Host.Attribution.AddSessionPartnerParameter("zq_player_id", GameState.PlayerID);
        Host.Attribution.Start(AuthenticationKeys.AttributionAppToken, isProduction: true, static reported =>
            CoroutineManager.ExecuteOnMainThread(() =>
                GameStateManager.StateIfLoaded?.AttributionInfo = AttributionInfoState.FromAdjustAttribution(reported)));
    }
}
