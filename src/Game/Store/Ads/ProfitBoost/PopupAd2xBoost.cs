/*
 * Runs the screen that extends the current location's profit boost, by a rewarded video or by
 * gems. Both ways check the view limit first and end in ExtendBoost, which moves the timer kept by
 * GlobalAdBoostManager. The texts that stay fixed are written once in OnShow, while the time bar,
 * the button row and the watch captions are redrawn on each update while the popup is visible. The
 * waiting flag links a video's start to its answer and decides whether the loading row shows.
 */
namespace Harborline.Game.Store.Ads.ProfitBoost;

/// <summary>Maritime TV: the screen where a video, or some gems, extend the current location's profit boost.</summary>
public sealed class PopupAd2xBoost : BasePopup<PopupAd2xBoost>
{
    private const float SeasonMultiplier = 2;

    private bool isWaitingForAdToPlay;

    public required TransformToggle CollectToggle { get; init; }
    public required IReadOnlyList<VideoButtonFace> WatchFaces { get; init; }
    public required UILabel GemPriceLabel { get; init; }
    public required UILabel MultiplierLabel { get; init; }
    public required UILabel DescriptionLabel { get; init; }
    public required BoostTimeBar TimeBar { get; init; }

    /// <summary>
    /// Views are counted under the event's key when the location has an event setting, otherwise
    /// under the location id; the boost timer itself goes by location id in both cases.
    /// </summary>
    private static bool IsUnderLimit =>
        GameStateQuery.IsUnderAdViewLimit(EventManager.CurrentLocationEventSetting?.Key ?? GameState.CurrentLocationId);

    public void WatchAdPressed()
    {
        if (!CanExtendBoost())
            return;
        // Set before the call, so that an answer arriving at once can still clear it; set
        // afterwards, it would leave the loading row up.
        isWaitingForAdToPlay = true;
        AdManager.Instance.ShowRewardedVideo("2x_boost", OnVideoAnswered);
    }

    public void BuyBoostPressed()
    {
        if (!CanExtendBoost())
            return;
        // Gems are taken only after the limit check has passed, and the boost is extended only if
        // the deduction succeeds.
        if (GameState.DeductGems(DefaultSettings.GemCostProfitBoost, "Extend 2x profit boost", "Profit boost"))
            ExtendBoost();
        else
            OverlayMessage.Show(ShortfallText.VisitStore(Language.Lookup("gems", "Gems")));
    }

    /// <summary>Tells the player when it cannot.</summary>
    public bool CanExtendBoost()
    {
        if (IsUnderLimit)
            return true;
        OverlayMessage.Show(Language.Lookup("max_boost", "You are already at maximum boost!"));
        return false;
    }

    /// <summary>
    /// Checks the limit again, because callers reach it after a video or a payment rather than
    /// straight from the check.
    /// </summary>
    public void ExtendBoost()
    {
        if (CanExtendBoost())
        {
            GlobalAdBoostManager.Instance.ExtendLocationBoost(GameState.CurrentLocationId, DefaultSettings.AdViewMultiplierBoostTimePerAd);
            // Comes after the timer has moved, so that figures cached before the extension are not
            // used again.
            GameStateQuery.ClearPPSCache();
            OverlayMessage.Show(Language.Lookup("boost_extended", "Profit boost timer extended!"));
        }

        // Runs even when the extension was refused, and after a gem purchase too: with a total of
        // 0 or 1 ads viewed the screen closes, from 2 on it stays open.
        if (GameState.TotalAdsViewed <= 1)
            Hide();
    }

    /// <summary>
    /// "WatchOrBuy" and "Watch" must match the row names given in PopupAd2xBoostLayout.
    /// </summary>
    public void RefreshCollectToggle() =>
        CollectToggle.Show(isWaitingForAdToPlay ? "Loading" : DefaultSettings.CanBuyProfitBoost ? "WatchOrBuy" : "Watch");

    protected override void OnShow()
    {
        isWaitingForAdToPlay = false;
        float multiplier = EventManager.CurrentLocationEventState?.AdBoostMultiplier ?? SeasonMultiplier;
        GemPriceLabel.Text = $"{DefaultSettings.GemCostProfitBoost}";
        MultiplierLabel.Text = Multiplier.SignFirst($"{multiplier}");
        DescriptionLabel.Text = DescriptionFormat()
            .Replace("{value}", $"{multiplier}")
            .Replace("{target}", LocationState.LocationSetting?.Name)
            .Replace("{time}", TimeSpan.FromSeconds(DefaultSettings.AdViewMultiplierBoostTimePerAd).ToReadableString(1))
            .Replace("{maxtime}", TimeSpan.FromSeconds(DefaultSettings.AdViewMultiplierBoostMaxTime).ToReadableString(1));
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (IsVisible)
            Refresh();
    }

    private static string DescriptionFormat() => EventManager.IsCurrentLocationEvent
        ? Language.Lookup("popup-2x-boost-event-desc", "<color=#ffd203>{value}x profit</color> in your {target} event for {time}")
        : Language.Lookup("popup-2x-boost-desc",
            "Maritime TV gives you\n<color=#ffd203>{value}x profit for {time}</color>\n"
            + "<size=70%>Maximum time <color=#ffd203>{maxtime}</color></size>");

    private void Refresh()
    {
        RefreshCollectToggle();
        TimeBar.Show(GlobalAdBoostManager.Instance.LocationBoostTimeRemaining(GameState.CurrentLocationId),
            DefaultSettings.AdViewMultiplierBoostTimePerAd, DefaultSettings.AdViewMultiplierBoostMaxTime);

        // No-ads counts only once the free ad has been seen. Before that, the face shows the video
        // icon with "Free"; afterwards, a no-ads player gets the no-ads icon with "Free", and
        // others the video icon with "Watch Video".
        bool isNoAds = GameState.HasSeenFreeAd && GameState.NoAdsState.IsNoAds;
        for (int i = 0; i < WatchFaces.Count; i++)
            WatchFaces[i].Show(isNoAds, isFree: isNoAds || !GameState.HasSeenFreeAd);
    }

    private void OnVideoAnswered(bool isEarned)
    {
        isWaitingForAdToPlay = false;
        if (!isEarned)
        {
            AdManager.ShowVideoError();
            return;
        }

        // Saved after the extension, so that the save holds the new state.
        ExtendBoost();
        GameStateSaveManager.Instance.Save();
    }
}
