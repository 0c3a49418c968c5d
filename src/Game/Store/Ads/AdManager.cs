using System.Globalization;

namespace Harborline.Game.Store.Ads;

/// <summary>Keeps one rewarded video loaded, plays it for whichever feature asks, and tells that feature whether it was earned.</summary>
public sealed partial class AdManager : BaseGameManager<AdManager>
{
    private Action<bool>? rewardedVideoAdCallback;
    private string adViewSource = "";
    private bool isWaitingForRewardedVideo;
    private bool isShownVideoUnanswered;

    public AdSegmentationManager AdSegmentationManager { get; } = new();

    /// <summary>The custom data of the video that was shown last.</summary>
    public string AdImpressionId { get; private set; } = "";

    public long TimeLastRewardedVideoWatched
    {
        get => GameState.LastRewardedVideoWatched;
        set => GameState.LastRewardedVideoWatched = value;
    }

    /// <summary>From the moment a video is shown until it is answered.</summary>
    public bool IsVideoShowing => isShownVideoUnanswered;

    public double TimeSinceRewardedVideoWatched => TimeManager.Time - TimeLastRewardedVideoWatched;

    /// <summary>What a feature shows when its request is answered with false.</summary>
    public static void ShowVideoError() => OverlayMessage.Show(Language.Lookup("error_video", "There was a problem playing the video"));

    /// <summary>Replaces a pending request, which is then never answered. A player without ads is answered before this returns.</summary>
    public void ShowRewardedVideo(string source, Action<bool> adCallback)
    {
        (adViewSource, rewardedVideoAdCallback) = (source, adCallback);
        ShowRewardedVideoAd();
    }

    public void SkipRewardedVideo() => TriggerRewardedVideoCallback(shouldGetReward: true);

    public void CancelShowRewardedVideo() => rewardedVideoAdCallback = null;

    private void ShowRewardedVideoAd()
    {
        if (!GameState.Options.MuteMusic)
            SoundManager.MuteMusic();

        if (GameState.NoAdsState.IsNoAds)
        {
            SkipRewardedVideo();
            return;
        }

        isWaitingForRewardedVideo = !Host.Ads.IsReady(AuthenticationKeys.RewardedAdUnitId);
        if (isWaitingForRewardedVideo)
            return;

        isShownVideoUnanswered = true;
        GameStateManager.LostFocusReason = AppBackgroundReason.VideoAd;
        AdImpressionId = TimeManager.Time.ToString(CultureInfo.InvariantCulture);
        Host.Ads.Show(AuthenticationKeys.RewardedAdUnitId, adViewSource, AdImpressionId);
    }

    private void TriggerRewardedVideoCallback(bool shouldGetReward)
    {
        if (shouldGetReward)
            CountView();
        Log.Guard(() => rewardedVideoAdCallback?.Invoke(shouldGetReward), $"Answering the video for {adViewSource}");

        SoundManager.PlayMusic();
        GameStateManager.LostFocusReason = AppBackgroundReason.Unknown;
        TimeLastRewardedVideoWatched = TimeManager.Time;
        (rewardedVideoAdCallback, isWaitingForRewardedVideo, isShownVideoUnanswered) = (null, false, false);
        GameEvents.Trigger_AdViewed(adViewSource);
    }

    private static void CountView()
    {
        GameState.TotalAdsViewed++;
        GameState.TotalAdsViewedLast24++;
        EventManager.CurrentLocationEventState?.AdsWatchedInEvent += 1;
        AdjustController.Existing?.TrackAdView(GameState.TotalAdsViewed);
    }
}
