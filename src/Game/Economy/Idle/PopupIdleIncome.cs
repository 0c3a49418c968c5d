/*
 * Shows what an absence earned and offers more of it for a video or for gems. ShowForTimestep
 * opens the popup, stores the step and fills the labels; OnUpdate then ages the offer and redraws
 * the choices. Collecting merely closes, while the other two choices hand their extra to PayExtra,
 * which adds it to a location's cash and closes. Close sets TotalCollectValue to 0 before it hides
 * the popup, and OnHide drops the coins for the plain income and may lead on to the daily rewards.
 */
namespace Harborline.Game.Economy.Idle;

/// <summary>Reports the income of an absence, which is already in the purse, and offers to multiply it for a video or for gems.</summary>
public sealed class PopupIdleIncome : BasePopup<PopupIdleIncome>
{
    private const string AdSource = "2x_idle";
    private const int FlyingCoins = 15;
    private const int SecondsInDay = 86_400;

    /// <summary>
    /// The income as ProfitLabel words it, rounding included; only the video's figure is made from
    /// it, and payments use the exact income.
    /// </summary>
    private double shownIncome;
    private bool hasSentNoFill;
    private bool isWaitingForAdToPlay;

    public required UILabel LocationTitle { get; init; }
    public required UILabel ProfitLabel { get; init; }
    public required UILabel TimeLabel { get; init; }
    public required UILabel GemLabel { get; init; }
    public required UILabel GemCost { get; init; }
    public required UILabel GemModifiedValue { get; init; }
    public required UILabel AdModifiedValue { get; init; }
    public required TransformToggle CollectOr2xToggle { get; init; }
    public required Node WatchAdText { get; init; }
    public required Node NoAdText { get; init; }
    public required Node PlayButton { get; init; }
    public required Node NoAdsIcon { get; init; }

    /// <summary>Seconds after which a video that has not begun no longer hides the choices.</summary>
    public float AdWaitTimeout { get; init; } = 5;

    public int Precision { get; init; } = 1;

    /// <summary>The income on offer; 0 once a choice was taken.</summary>
    public double TotalCollectValue { get; private set; }

    public Timestep? LastTimeDelta { get; private set; }
    public float TimeSinceShown { get; private set; }

    /// <summary>
    /// Keeps its value after TotalCollectValue is set to 0, which is why OnHide and the gem sum can
    /// still use it.
    /// </summary>
    public double TimeAwayIncome => LastTimeDelta?.Income ?? 0;

    private static string? EventName => EventManager.CurrentLocationEventSetting?.Name;

    public void ShowForTimestep(Timestep step)
    {
        Show();
        (TimeSinceShown, hasSentNoFill, isWaitingForAdToPlay) = (0, false, false);
        (LastTimeDelta, TotalCollectValue) = (step, step.Income);

        int gems = DefaultSettings.IdleIncomeGemCost;
        LocationTitle.Text =
            EventName is { } name ? $"{name}\n{Language.Lookup("earned", "Earned")}" : Language.Lookup("you-earned", "You Earned");
        ProfitLabel.Text = step.Income.Readable(Precision);

        // The video's figure is twice the one above it as it reads, or "2.0 B" would stand beside "4.1 B".
        shownIncome = NumberFormat.Parse(ProfitLabel.Text);
        TimeLabel.Text = TimeSpan.FromSeconds(step.Seconds).ToReadableString(4);
        GemLabel.Text = Multiplied("idle-gem-offer", "Spend {count} Gems to earn {times}x").Replace("{count}", $"{gems}");
        GemModifiedValue.Text = Multiplied("idle-collect-times", "Collect {times}x");
        GemCost.Text = $"{gems}";

        Report(step);
        LocationState.LocationReturnFromIdleCount++;
        // Draws the choices at once, so that nothing of an earlier offer is left standing until
        // the next update.
        RefreshChoices();
    }

    public void ClickCollect() => Close();

    public void DoubleClicked()
    {
        // Taken at the tap, because the video ends later: the extra goes to the place where the
        // offer was accepted.
        var location = LocationState;
        // Set before the request, since a callback that came at once would otherwise clear the
        // flag too early and leave it on.
        isWaitingForAdToPlay = true;
        AdManager.Instance.ShowRewardedVideo(AdSource, watched =>
        {
            // Cleared for either outcome. After a failed video the offer is untouched, so the
            // choices come back with the next redraw.
            isWaitingForAdToPlay = false;
            if (!watched)
            {
                OverlayMessage.Show(ShortfallText.VideoError);
                return;
            }

            OverlayMessage.Show(EventName is { } name
                ? Language.Lookup("idle-doubled-event", "2x collected from {target}!").Replace("{target}", name)
                : Language.Lookup("idle-doubled", "2x collected!"));
            // The purse already holds the income once, so one more makes it double: 100 paid
            // earlier and 100 now give 200.
            PayExtra(location, TotalCollectValue);
        });
    }

    public void GemTripleClicked()
    {
        int cost = DefaultSettings.IdleIncomeGemCost;
        // The gems are taken before anything is paid. If they fall short, the purchase popup opens
        // and the offer stays as it was.
        if (!GameState.DeductGems(cost, "Idle-Income-Multiplier", "Idle_Income"))
        {
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Gems, cost, LocationState);
            return;
        }

        OverlayMessage.Show(EventName is { } name
            ? Multiplied("idle-multiplied-event", "{times}x collected from {target}!").Replace("{target}", name)
            : Multiplied("idle-multiplied", "{times}x collected!"));
        SoundManager.Play("Purchase-Store-Item");
        // Takes off the share that is already in the purse: with an income of 100 and a multiplier
        // of 3, it pays 300 - 100 = 200.
        PayExtra(LocationState, TotalCollectValue * DefaultSettings.IdleIncomeGemMultiplier - TimeAwayIncome);
    }

    // The offer is in this place's coin. Left standing, it would be paid into the wallet of the next.
    protected override void OnStart() => GameEvents.OnBeforeLocationChange += Close;

    protected override void OnDestroy() => GameEvents.OnBeforeLocationChange -= Close;

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;

        TimeSinceShown += Clock.DeltaTime;
        RefreshChoices();
    }

    protected override void OnHide()
    {
        LocationState.UncollectedCash = 0;
        // Uses the plain income because Close has already emptied the offer. After a paid choice
        // these coins come on top of those that PayExtra dropped.
        DooberController.DropCash(TimeAwayIncome, FlyingCoins);
        // The calendar must not follow when the popup closes because of a journey or while the
        // captain tutorial is up.
        if (!IdleIncomeManager.IsCaptainTutorialVisible && !TravelManager.Instance.IsTraveling)
            IdleIncomeManager.ShowDailyRewardsIfDue(SecondsInDay);
    }

    private static string Multiplied(string key, string text) =>
        Language.Lookup(key, text).Replace("{times}", $"{DefaultSettings.IdleIncomeGemMultiplier}");

    private void PayExtra(SeasonLocationState location, double extra)
    {
        location.AddCash(extra);
        DooberController.DropCash(extra, FlyingCoins);
        Close();
    }

    /// <summary>
    /// Also runs on a change of location, when the popup may not be up. The offer is emptied either
    /// way, but Hide is called only if visible, so that OnHide drops no coins for a popup nobody
    /// saw.
    /// </summary>
    private void Close()
    {
        TotalCollectValue = 0;
        if (IsVisible)
            Hide();
    }

    private void RefreshChoices()
    {
        // Without the video view there is only the plain button, and no missing video is reported
        // either.
        if (!DefaultSettings.ShowIdleIncomeAdView)
        {
            CollectOr2xToggle.Show("Collect");
            return;
        }

        // Counted from the popup's opening and not from the tap: with a limit of 5, a tap at
        // second 3 shows the loading state for about 2 seconds.
        bool hasTimedOut = TimeSinceShown > AdWaitTimeout;
        CollectOr2xToggle.Show(isWaitingForAdToPlay && !hasTimedOut ? "Loading" : "Double-Or-Triple");

        bool skipsAds = GameState.HasPurchasedNoAds;
        WatchAdText.SetActive(!skipsAds);
        PlayButton.SetActive(!skipsAds);
        NoAdText.SetActive(skipsAds);
        NoAdsIcon.SetActive(skipsAds);
        // An income of 2.04 B reads "2.0 B", is parsed back as 2.0 B and shows 4.0 B here. Once a
        // choice empties the offer, the figure is 0.
        AdModifiedValue.ShowAmount(TotalCollectValue > 0 ? 2 * shownIncome : 0, Precision);

        if (hasTimedOut && !hasSentNoFill)
            ReportNoFill();
    }

    private void ReportNoFill()
    {
        // Set before the connection is checked, so an offline player's popup does not try again on
        // every update.
        hasSentNoFill = true;
        if (!DeviceStateManager.IsConnectedToInternet)
            return;

        AnalyticsManager.Send("ads_nofill", new()
        {
            ["source"] = AdSource,
            ["total_ads_viewed"] = GameState.TotalAdsViewed,
            ["ads_viewed_last24"] = GameState.TotalAdsViewedLast24,
        });
    }

    /// <summary>
    /// The rate is income over seconds, so 7,200 earned in 3,600 seconds is sent as 2; an absence
    /// of no length sends 0 and avoids the division.
    /// </summary>
    private void Report(Timestep step) => AnalyticsManager.Send("return_from_idle", new()
    {
        ["time_away"] = step.Seconds,
        ["location"] = LocationState.LocationId,
        ["profit_per_second"] = step.Seconds > 0 ? step.Income / step.Seconds : 0,
        ["location_pps"] = LocationState.BaseLocationProfitPerSecond,
        ["location_cash_balance"] = LocationState.Cash,
        ["location_cash_balance_formatted"] = LocationState.Cash.Readable(1),
        ["cache_size_used_kb"] = RemoteAssetManager.BundleCacheKiloBytesUsed,
    });
}
