namespace Harborline.Game.Store.Offers;

/// <summary>Shows one timed offer of a season or an event, and sells it for gems or for money.</summary>
public abstract class OfferPopupBase<T> : BasePopup<T> where T : Component
{
    private Routine? promptCheck;

    public required OfferView View { get; init; }

    /// <summary>None while hidden.</summary>
    public OfferStateBase? Offer { get; private set; }

    /// <summary>Where the popup was opened from, for analytics.</summary>
    public string Source { get; set; } = "";

    public OfferSettingBase? OfferSetting => Offer?.OfferSetting;

    protected abstract string ViewEventName { get; }

    protected abstract string SpendCategory { get; }

    /// <summary>Whether the prompt check may make its decision now.</summary>
    protected virtual bool IsTimeToPrompt => PopupController.IsQuiet;

    public void ShowOffer(OfferStateBase offerState, string sourceOfClick)
    {
        OfferScreens.ClearView();
        (Offer, Source) = (offerState, sourceOfClick);
        Show();
    }

    public override void Show()
    {
        base.Show();
        View.ButtonToggle.Show("Buy");
        if (Offer is not { OfferSetting: { } setting })
        {
            Hide();
            return;
        }

        AnalyticsManager.Send(ViewEventName, new() { ["offer_id"] = Offer.OfferId, ["source"] = Source });
        Offer.MarkDisplayed();
        View.Show(setting);
        OfferMusic.Start();
    }

    public void BuyClicked()
    {
        if (Offer is not { OfferSetting: { } setting })
            return;

        if (Offer.IsOverPurchaseLimit)
        {
            Finish();
            OverlayMessage.Show(Language.Lookup("offer-not-available", "This offer is not available to purchase again!"));
        }
        else if (!setting.IsIAPOffer)
        {
            BuyWithGems(setting);
        }
        else
        {
            View.ButtonToggle.Show("Loading");
            IAPManager.Instance.BuyProductID(setting.IAPProductId, PurchaseSuccess, PurchaseFail);
        }
    }

    public void PurchaseSuccess(IAPPurchaseInfo purchaseInfo)
    {
        View.ButtonToggle.Show("Buy");
        HideIfVisible();
    }

    public void PurchaseFail()
    {
        View.ButtonToggle.Show("Buy");
        OfferScreens.ShowPurchaseError();
    }

    public void CheckToShowInterstitial()
    {
        promptCheck?.Stop();
        promptCheck = StartRoutine(Wait_CheckToShowInterstitial());
    }

    /// <summary>Has the manager grant an offer whose gems were taken.</summary>
    protected abstract void Grant(string offerKey);

    /// <summary>Runs once for each prompt check.</summary>
    protected abstract void Prompt();

    /// <summary>Whether the player is ready to hear of an offer, and has not lately been asked under that timer.</summary>
    protected bool IsWorthPrompting(OfferStateBase? offer, string timerId) =>
        offer is not null
        && LocationState.BoatsAdded >= DefaultSettings.EventOfferMinRowCount
        && TimeManager.TimeSince(PurchaseQuery.LastPurchaseTimestamp) > DefaultSettings.PackageDealInterstitialPurchaseCooldown
        && TimerManager.HasFinished(timerId);

    protected void OnOfferPurchased(OfferSettingBase offer) => HideIfVisible();

    protected override void OnStart() => CheckToShowInterstitial();

    protected override void OnPause(bool paused)
    {
        if (!paused && PopupController.IsBackFromAway)
            CheckToShowInterstitial();
    }

    protected override void OnUpdate()
    {
        if (IsVisible && Offer is { } offer)
            View.OfferTimeLeftLabel.ShowCountdown(offer.TimeOnOffer);
    }

    protected override void OnHide()
    {
        Offer = null;
        OfferMusic.Stop();
        View.RemoveCards();
    }

    private void BuyWithGems(OfferSettingBase setting)
    {
        if (!GameState.DeductGems(setting.GemCost, setting.Key, SpendCategory))
        {
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Gems, setting.GemCost, LocationState);
            return;
        }

        Grant(setting.Key);
        SoundManager.Play(StoreSounds.Purchase);
        Finish();
    }

    private void Finish()
    {
        Source = "";
        HideIfVisible();
    }

    // A purchase has several reasons to close the popup, which must sound and report only once.
    private void HideIfVisible()
    {
        if (IsVisible)
            Hide();
    }

    private IEnumerator<Wait> Wait_CheckToShowInterstitial()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => IsTimeToPrompt);
        Prompt();
    }
}
