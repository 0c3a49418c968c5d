/*
 * Sells a permanent offer for money. ShowOffer fills the texts, BuyClicked starts the store
 * purchase, and one of two callbacks ends the loading state. Offer lasts from ShowOffer until the
 * popup hides. The popup can be opened by a click or by its own prompt routine, and Source tells
 * these apart.
 */
namespace Harborline.Game.Store.Offers.Permanent;

/// <summary>Offers a lasting multiplier on the seasons' profits. The store does not stock it, so it ships switched off.</summary>
public sealed class PopupPermanentOffer : BasePopup<PopupPermanentOffer>
{
    private Routine? promptCheck;

    public required UILabel PriceLabel { get; init; }
    public required UILabel MultiplierLabel { get; init; }
    public required UILabel OfferDescription { get; init; }
    public required Node LoadingSpinner { get; init; }
    public required Node ButtonRoot { get; init; }

    public PermanentOfferSetting? Offer { get; private set; }

    public string Source { get; private set; } = "";

    public void ShowOffer(PermanentOfferSetting offerSetting, string sourceOfClick)
    {
        // Comes before Offer is set, because hiding this popup clears Offer in OnHide.
        OfferScreens.ClearView();
        (Offer, Source) = (offerSetting, sourceOfClick);
        Show();

        PriceLabel.Text = offerSetting.IAPPriceFormatted;
        MultiplierLabel.Text = Multiplier.Text(offerSetting.RewardValue);
        OfferDescription.Text = Language
            .Lookup("permanent-offer-description", "Increase customer profits by <color=green>{0}x</color> at all non-event locations")
            .Replace("{0}", offerSetting.RewardValue);
        // Brings the button back if an earlier purchase left the spinner on.
        ShowLoading(false);
    }

    public void BuyClicked()
    {
        if (Offer is null)
            return;
        // The spinner replaces the button, so it cannot be clicked again until a callback arrives.
        ShowLoading(true);
        IAPManager.Instance.BuyProductID(Offer.IAPProductId, PurchaseSuccess, PurchaseFail);
    }

    public void PurchaseSuccess(IAPPurchaseInfo purchaseInfo)
    {
        ShowLoading(false);
        SoundManager.Play("Plant-Card-Upgrade");
        AnalyticsManager.Send("deal-purchase", new() { ["source"] = Source, ["deal"] = purchaseInfo.productID });
        string message = Language.Lookup("perm-2x-purchase", "Success! Profit increased by {target} forever.");
        // Read before Hide, which sets Offer to null and would leave the message without its
        // multiplier.
        OverlayMessage.Show(message.Replace("{target}", Offer?.RewardValue));
        Hide();
    }

    /// <summary>
    /// The popup stays open and keeps its offer, so the player can try again.
    /// </summary>
    public void PurchaseFail()
    {
        ShowLoading(false);
        OfferScreens.ShowPurchaseError();
    }

    public void CheckToShowInterstitial()
    {
        // Stops a check that is still waiting, so that two cannot both open the popup.
        promptCheck?.Stop();
        promptCheck = StartRoutine(Wait_CheckToShowInterstitial());
    }

    protected override void OnHide()
    {
        Offer = null;
        OfferMusic.Stop();
    }

    private void ShowLoading(bool isLoading)
    {
        LoadingSpinner.SetActive(isLoading);
        ButtonRoot.SetActive(!isLoading);
    }

    private IEnumerator<Wait> Wait_CheckToShowInterstitial()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => PopupController.IsQuiet);
        // Checked after the wait, since the location or the purchase may have changed meanwhile.
        // If no offer is found, nothing opens.
        if (!EventManager.IsCurrentLocationEvent && !GameState.HasPurchasedPermanentProfitMult
            && GameSettingsManager.GetAllPermanentOffers().Random() is { } offer)
        {
            ShowOffer(offer, "Interstitial");
        }
    }
}
