/*
 * Shows what a chest holds and opens it for a video or for gems. ShowForOffer stores the offer,
 * and Refresh draws the card for it into LootDrop. Both ways of paying pass that same draw to
 * AdOfferManager.ClaimOffer, so the card given is the one that was described.
 */
namespace Harborline.Game.Store.Flotsam.Chests;

/// <summary>A chest fished from the water: a video or some gems open it.</summary>
public sealed class PopupAdOffer : FloatingOfferPopup<PopupAdOffer>
{
    public required IReadOnlyList<VideoButtonFace> VideoFaces { get; init; }
    public required UILabel GemPriceLabel { get; init; }

    public AdOfferSetting? Offer { get; private set; }

    /// <summary>The card that a card offer will give.</summary>
    public LootDropData? LootDrop { get; private set; }

    public void ShowForOffer(AdOfferSetting offer)
    {
        Offer = offer;
        GameState.HasSeenAdOffer = true;
        AnalyticsManager.Send("ad_offer_shown", new() { ["offer"] = offer.Key });
        Show();
        Refresh();
    }

    public void Refresh()
    {
        if (Offer is null)
            return;

        // A price of 0 or less offers the video alone. The names must match the rows in
        // PopupAdOfferLayout.
        ButtonsToggle.Show(Offer.GemPrice <= 0 ? "Ad-Only" : "Ad-Or-Gems");
        GemPriceLabel.Text = $"{Offer.GemPrice}";
        VideoFaces.ForEach(face => face.Refresh());

        RewardView.Show(Offer);
        // Each refresh draws anew. A boat or captain card then replaces the general reward view
        // with its own icon and count, while any other result, null included, leaves that view as
        // it is.
        LootDrop = FlotsamReward.DrawCard(Offer);
        var rarity = Offer.CardRarity;
        if (LootDrop?.LootEntry is { IsBoatCard: true })
            ShowCards("Icon-Boat-Card", Language.Lookup($"{rarity}-boat-cards", $"{rarity} Boat Cards"));
        else if (LootDrop?.LootEntry is { IsCaptainCard: true })
            ShowCards("Icon-Captain-Card", Language.Lookup($"{rarity}-captain-cards", $"{rarity} Captain Cards"));

        // After its count the kind reads in the sentence's own case: "8 cartas de capitán comunes", "8 normale Kapitänskarten".
        void ShowCards(string icon, string kind) => RewardView.Show(Art.Get(icon), Language.CountOfRarity(Offer.CardCount, Language.AfterCount(kind)));
    }

    public void WatchAdClicked()
    {
        // The offer must not be null, but the card may be, as var matches null too. Both are held
        // in locals until the video ends.
        if ((Offer, LootDrop) is ({ } offer, var card))
            ClaimByVideo("AdOffer", () => AdOfferManager.Instance.ClaimOffer(offer, "Ad", card));
    }

    public void PayGemsClicked()
    {
        if (Offer is null)
            return;

        // When the gems cannot be deducted, the purchase popup opens instead and the claim below
        // is not reached.
        if (!GameState.DeductGems(Offer.GemPrice, Offer.Key, "AdOffer"))
        {
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Gems, Offer.GemPrice, LocationState, HideClaimed);
            return;
        }

        HideClaimed();
        SoundManager.Play(StoreSounds.Purchase);
        AdOfferManager.Instance.ClaimOffer(Offer, "Gems", LootDrop);
    }

    protected override void SkipOffer() => AdOfferManager.Instance.SkipOffer();
}
