namespace Harborline.Game.Events.Shop.Offers;

/// <summary>An event's offer. Now and then it opens by itself, when the player starts the game or comes back to it.</summary>
public sealed class PopupEventOffer : OfferPopupBase<PopupEventOffer>
{
    public const string StoreSource = "Store";

    protected override string ViewEventName => "event_special_offer_view";

    protected override string SpendCategory => "EventOffer";

    protected override void Grant(string offerKey)
    {
        if (EventManager.CurrentLocationEventState is { } current)
            EventOfferManager.Instance.PurchaseOffer(current, offerKey, Source);
    }

    protected override void Prompt()
    {
        if (EventManager.CurrentLocationEventState is not { ActiveOffers: [var offer, ..] } current
            || !IsWorthPrompting(offer, current.EventOfferInterstitialTimerId))
        {
            return;
        }

        TimerManager.SetTimeLeft(current.EventOfferInterstitialTimerId, DefaultSettings.EventOfferInterstitialCooldown);
        ShowOffer(offer, "Interstitial");
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventOfferManager.OnOfferPurchased += OnOfferPurchased;
    }

    // The way back to the store waits until the frame has shown why the popup closed: it must not cover a chest or follow a trip.
    protected override void OnLateUpdate()
    {
        if (IsVisible || Source != StoreSource)
            return;

        Source = "";
        if (!PopupController.IsPopupVisible && EventManager.IsCurrentLocationEvent && !TravelManager.Instance.IsTraveling)
            PopupEventStore.Instance.ShowSection(PopupStoreTabs.Crates);
    }

    protected override void OnDestroy() => EventOfferManager.OnOfferPurchased -= OnOfferPurchased;
}
