/*
 * Shows the reward of an opened bottle and claims it through FreeOfferManager, at once for the
 * plain reward or after a video for the multiplied one. ShowForOffer stores the offer that the
 * click handlers use later, and marks free offers as seen, which ends the bottle's hand hint.
 */
namespace Harborline.Game.Store.Flotsam.Bottles;

/// <summary>An opened bottle: collect its reward, or watch a video for several times as much.</summary>
public sealed class PopupFreeOffer : FloatingOfferPopup<PopupFreeOffer>
{
    public required VideoButtonFace VideoFace { get; init; }
    public required UILabel OfferLabel { get; init; }

    public FreeOfferSetting? Offer { get; private set; }

    public void ShowForOffer(FreeOfferSetting offer)
    {
        Offer = offer;
        GameState.HasSeenFreeOffer = true;
        Show();
        // A multiplier of 0 or less leaves just the plain collect button.
        ButtonsToggle.Show(DefaultSettings.FreeOfferAdMultiplier > 0 ? "AdViewCollect" : "DefaultConnect");
        Refresh();
    }

    public void Refresh()
    {
        VideoFace.Refresh();
        // Set after the face's own refresh, so that this caption is the one that stays.
        if (GameState.NoAdsState.IsNoAds)
            VideoFace.Caption.Text = Language.Lookup("collect-noads", "Free");
        OfferLabel.Text = Multiplier.In(Language.Lookup("flotsam-collect-times", "Collect\n{multiplier}"), DefaultSettings.FreeOfferAdMultiplier);
        if (Offer is not null)
            RewardView.Show(Offer);
    }

    public void ClaimClicked()
    {
        HideClaimed();
        if (Offer is not null)
            FreeOfferManager.Instance.ClaimOffer(Offer, "Free-Offer", wasAdView: false);
    }

    public void WatchAdClicked()
    {
        // The local copy ties the claim to the offer on show at the tap, even if Offer changes
        // during the video.
        if (Offer is { } offer)
            ClaimByVideo("free_offer_ad", () => FreeOfferManager.Instance.ClaimOffer(offer, "Free-Offer-Ad", wasAdView: true));
    }

    protected override void SkipOffer() => FreeOfferManager.Instance.SkipOffer();
}
