/*
 * Fills the offer popup's widgets from one offer setting. Show picks the layout, rebuilds the
 * cards, and writes title, picture, callout, contents and price. The countdown and the switch
 * between buy button and loading sign are left to OfferPopupBase, which also calls RemoveCards
 * when it hides.
 */
namespace Harborline.Game.Store.Offers;

public enum OfferDisplayState
{
    ListLayout,
    CardLayout,
}

/// <summary>The face of an offer's popup: a picture over a list of contents, or a fan of cards when the offer holds any.</summary>
public sealed class OfferView : BaseComponent
{
    public required UILabel BannerTitle { get; init; }
    public required Node ListLayoutHandle { get; init; }
    public required Image MainIcon { get; init; }
    public required UILabel ValueLabel { get; init; }
    public required DealRewardList RewardList { get; init; }
    public required Node CardLayoutHandle { get; init; }
    public required Node CardLayoutRoot { get; init; }
    public required UILabel CardsCalloutLabel { get; init; }
    public required UILabel OfferTimeLeftLabel { get; init; }
    public required TransformToggle ButtonToggle { get; init; }
    public required Button BuyButton { get; init; }
    public required Node GemIcon { get; init; }
    public required UILabel PriceLabel { get; init; }

    public OfferDisplayState DisplayState { get; private set; }

    /// <summary>
    /// May be called again for another offer without a hide in between, since each part is set
    /// anew.
    /// </summary>
    public void Show(OfferSettingBase offer)
    {
        // A single captain or boat card decides it: an offer of gems and one boat card gets the
        // fan.
        bool hasCards = offer.Contents.Any(reward => reward.Type is OfferRewardTypes.CaptainCard or OfferRewardTypes.BoatCard);
        DisplayState = hasCards ? OfferDisplayState.CardLayout : OfferDisplayState.ListLayout;
        ListLayoutHandle.SetActive(!hasCards);
        CardLayoutHandle.SetActive(hasCards);
        // Clears the fan even for a list offer; otherwise cards of the previous offer would stay
        // and pile up.
        RemoveCards();
        if (hasCards)
            EventCardLayoutSO.Reference.Spread(offer.Contents, CardLayoutRoot);

        // The title follows the current location's event and not the offer.
        BannerTitle.Text = EventManager.CurrentLocationEventSetting is { } current
            ? Language.Lookup("event-offer-title", "{event} Offer").Replace("{event}", current.Name)
            : Language.Lookup("special-offer", "Special Offer");
        MainIcon.Sprite = offer.IconSprite;
        ValueLabel.Text = CardsCalloutLabel.Text = Language.Translate(offer.CalloutText);
        // The list is filled in both layouts, though it is hidden while the cards show.
        RewardList.Rewards = OfferRows.Of(offer.Contents);
        RewardList.Refresh();

        // Money offers show the formatted store price without the gem icon; gem offers show the
        // plain cost beside it.
        PriceLabel.Text = offer.IsIAPOffer ? offer.IAPPriceFormatted : $"{offer.GemCost}";
        GemIcon.SetActive(!offer.IsIAPOffer);
        BuyButton.Face.Tone = offer.IsIAPOffer ? Tone.Go : Tone.Blue;
    }

    public void RemoveCards() => CardLayoutRoot.DestroyChildren();
}
