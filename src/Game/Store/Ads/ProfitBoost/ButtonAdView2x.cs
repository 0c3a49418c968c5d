namespace Harborline.Game.Store.Ads.ProfitBoost;

/// <summary>The bottom bar's way to Maritime TV. It counts a running boost down, and wears a badge while there is none.</summary>
public sealed class ButtonAdView2x : BottomBarButton
{
    public required Node TimerRoot { get; init; }
    public required UILabel TimeLabel { get; init; }
    public required Node Badge { get; init; }

    /// <summary>Until its tutorial has been reached.</summary>
    public static bool IsLocked => !GameState.HasCompletedMaritimeTVTutorial;

    protected override IPopup Screen => PopupAd2xBoost.Instance;

    public override void OnClicked()
    {
        if (!IsLocked)
            base.OnClicked();
        else
            OverlayMessage.Show(Language.Lookup("goal-locked-tv", "Not yet! Complete more goals to unlock") + " Maritime TV.");
    }

    public override void Refresh()
    {
        base.Refresh();
        double secondsLeft = GlobalAdBoostManager.Instance.LocationBoostTimeRemaining(GameState.CurrentLocationId);
        bool isRunning = secondsLeft >= 1;
        TimerRoot.SetActive(isRunning);
        Badge.SetActive(!isRunning && !IsLocked);
        if (isRunning)
            TimeLabel.ShowCountdown(secondsLeft);
    }

    protected override void OnStart() => Refresh();
}
