/*
 * Connects the ad service's events to the one pending video request. Once the game state exists, a
 * routine sets up the service and subscribes the handlers. A finished load plays a request that is
 * waiting, while a reward, a closing or a failure answers it through TriggerRewardedVideoCallback,
 * which clears the flags so that a later event does not answer it twice. Closing or a failed
 * display loads the next video, and a failed load is retried after a growing delay.
 */
namespace Harborline.Game.Store.Ads;

// Starting the service, keeping a video loaded, and hearing how it went.
public sealed partial class AdManager
{
    private const string DayTimerId = "adview_24";
    private const float DayCheckSeconds = 30;
    private const int LongestRetryExponent = 6;
    private const string RevenueKeyPrefix = "applovin_";

    private int adLoadRetryAttempt;

    public bool HasInitialized { get; private set; }

    /// <summary>Whether a video has ever loaded.</summary>
    public bool HasRewardedVideoAd { get; private set; }

    public void LoadRewardedAd()
    {
        // Comes first so that the request goes out with the current segment's keywords.
        AdSegmentationManager.SetUserSegmentName();
        Host.Ads.Load(AuthenticationKeys.RewardedAdUnitId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(Wait_Initialize());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var ads = Host.Ads;
        // Removing a handler that was not added does nothing, so this also works when
        // Wait_Initialize has not got as far as subscribing.
        ads.Initialized -= LoadRewardedAd;
        ads.Loaded -= OnLoaded;
        ads.LoadFailed -= OnLoadFailed;
        ads.RevenuePaid -= OnRevenuePaid;
        ads.RewardReceived -= OnRewardReceived;
        ads.Hidden -= OnHidden;
        ads.DisplayFailed -= OnDisplayFailed;
    }

    private IEnumerator<Wait> Wait_Initialize()
    {
        yield return Wait.Until(() => GameStateManager.HasState);

        var ads = Host.Ads;
        // Subscribed before Initialize is called, because this event starts the first load.
        ads.Initialized += LoadRewardedAd;
        (ads.SdkKey, ads.UserId, ads.IsVerbose, ads.DataProcessingOptions) = (AuthenticationKeys.AdSdkKey, GameState.PlayerID, false, []);
        ads.Initialize();
        if (HasOfferwallAvailable)
            CheckOfferwallCredits(delay: 1);

        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.RevenuePaid += OnRevenuePaid;
        ads.RewardReceived += OnRewardReceived;
        ads.Hidden += OnHidden;
        ads.DisplayFailed += OnDisplayFailed;
        StartRoutine(AdView24HrTimer());
        HasInitialized = true;
    }

    private static IEnumerator<Wait> AdView24HrTimer()
    {
        while (true)
        {
            // Polled every 30 seconds, so the count can outlast its day by about that long, and
            // the next day runs from the reset.
            if (TimerManager.HasFinished(DayTimerId))
            {
                GameState.TotalAdsViewedLast24 = 0;
                TimerManager.SetTimeLeft(DayTimerId, TimeSpan.SecondsPerDay);
            }

            yield return Wait.Seconds(DayCheckSeconds);
        }
    }

    private void OnLoaded()
    {
        (adLoadRetryAttempt, HasRewardedVideoAd) = (0, true);
        if (isWaitingForRewardedVideo)
            ShowRewardedVideoAd();
    }

    private void OnLoadFailed()
    {
        if (isWaitingForRewardedVideo)
            TriggerRewardedVideoCallback(shouldGetReward: false);
        // The delay doubles with each failure in a row: 2, 4, 8 and on to 64, where the capped
        // exponent of 6 holds it until a load succeeds.
        Invoke(LoadRewardedAd, 1 << Math.Min(++adLoadRetryAttempt, LongestRetryExponent));
    }

    private void OnRewardReceived()
    {
        // Set ahead of the callback, so that the feature being answered already reads the new
        // time.
        TimeLastRewardedVideoWatched = TimeManager.Time;
        TriggerRewardedVideoCallback(shouldGetReward: true);
    }

    private void OnHidden()
    {
        // Still set only when no reward has answered the video, so closing it early counts as not
        // earned.
        if (isShownVideoUnanswered)
            TriggerRewardedVideoCallback(shouldGetReward: false);
        LoadRewardedAd();
    }

    private void OnDisplayFailed()
    {
        if (isShownVideoUnanswered || isWaitingForRewardedVideo)
            TriggerRewardedVideoCallback(shouldGetReward: false);
        LoadRewardedAd();
    }

    private void OnRevenuePaid(AdRevenue ad) => AnalyticsManager.Send("ad_view", new()
    {
        ["source"] = adViewSource,
        ["total_ads_viewed"] = GameState.TotalAdsViewed,
        ["ads_viewed_last24"] = GameState.TotalAdsViewedLast24,
        ["location_ad_multiplier"] = GlobalAdBoostManager.Instance.ActiveProfitMultiplier(GameState.CurrentLocationId),
        [RevenueKeyPrefix + "ad_network"] = ad.NetworkName,
        [RevenueKeyPrefix + "revenue"] = ad.Revenue,
        [RevenueKeyPrefix + "ad_unit_id"] = ad.AdUnitId,
        [RevenueKeyPrefix + "placement"] = ad.Placement,
        [RevenueKeyPrefix + "creative"] = ad.CreativeId,
        [RevenueKeyPrefix + "custom_data"] = AdImpressionId,
    });
}
