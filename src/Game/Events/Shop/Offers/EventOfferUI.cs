/*
 * Keeps an offer's card in step with its state. EventStoreOfferList assigns OfferState and calls
 * Refresh, and from then on each update marks the offer as displayed and refreshes the card again.
 */
namespace Harborline.Game.Events.Shop.Offers;

/// <summary>An offer's card in the event's store, which leads to its popup.</summary>
public sealed class EventOfferUI : BaseComponent
{
    public required UILabel DealBannerLabel { get; init; }
    public required UILabel TimerLabel { get; init; }
    public required UILabel CostLabel { get; init; }
    public required Node GemIcon { get; init; }
    public required ButtonFace PriceTag { get; init; }
    public required Node SingleItemOfferRoot { get; init; }
    public required Node PackageOfferRoot { get; init; }
    public required Node DealValueRoot { get; init; }
    public required EventOfferSummaryUI Summary { get; init; }

    public EventOfferState? OfferState { get; set; }

    public void ShowOfferDetails()
    {
        // The store source makes the popup lead the player back to the store after it closes.
        if (OfferState is { } offer)
            PopupEventOffer.Instance.ShowOffer(offer, PopupEventOffer.StoreSource);
    }

    public void Refresh()
    {
        // Without a state, or without a setting in it, the card keeps what it last showed.
        if (OfferState is not { OfferSetting: { } offer } state)
            return;

        DealBannerLabel.Text = Language.Translate(offer.CalloutText);
        SingleItemOfferRoot.SetActive(offer.IsSingleItemOffer);
        PackageOfferRoot.SetActive(!offer.IsSingleItemOffer);
        DealValueRoot.SetActive(!offer.IsSingleItemOffer);
        GemIcon.SetActive(!offer.IsIAPOffer);
        PriceTag.Tone = offer.IsIAPOffer ? Tone.Go : Tone.Blue;
        // An in-app purchase shows its formatted price and no gem icon; any other offer shows its
        // gem cost beside the icon.
        if (offer.IsIAPOffer)
            CostLabel.Text = offer.IAPPriceFormatted;
        else
            CostLabel.ShowCount(offer.GemCost);
        TimerLabel.ShowCountdown(state.TimeOnOffer);
        Summary.Show(offer);
    }

    // A card on screen shows the offer's countdown, which must run from then on.
    protected override void OnUpdate()
    {
        OfferState?.MarkDisplayed();
        Refresh();
    }
}
