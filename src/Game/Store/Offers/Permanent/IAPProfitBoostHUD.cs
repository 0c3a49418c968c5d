/*
 * Picks one permanent offer at random when it starts, shows its multiplier on the button and opens
 * its popup on a click. The base class supplies the button, and the overrides here decide
 * visibility and label.
 */
namespace Harborline.Game.Store.Offers.Permanent;

/// <summary>The rail's button for the permanent profit multiplier.</summary>
public sealed class IAPProfitBoostHUD : DealRailIcon
{
    public required UILabel OfferLabel { get; init; }

    public PermanentOfferSetting? Offer { get; private set; }

    /// <summary>
    /// An open store shows the button even after it was clicked. Elsewhere it shows only until the
    /// first click, and only while no sale is active.
    /// </summary>
    protected override bool ShouldShow =>
        DefaultSettings.ShowProfitBoostIAP
        && GameState is { HasPurchasedPermanentProfitMult: false, HasCompletedTutorial: true }
        && !EventManager.IsCurrentLocationEvent
        && (PopupStore.Existing is { IsVisible: true } || (!GameState.HasSeenPermanentProfitMult && PurchaseQuery.ActiveSale is null));

    public static SceneObject Build()
    {
        var button = HudKit.RailButton(Tone.Go, Kit.Picture("Golden-Register", 48, 40), Kit.Outlined("", 15).As(out var label));
        return new IAPProfitBoostHUD { Button = button, OfferLabel = label }.In(HudSlot.Rail).Add(button.Named("Permanent Offer"));
    }

    public override void OnClicked()
    {
        // Set before the check for an offer, so a click counts as seen either way.
        GameState.HasSeenPermanentProfitMult = true;
        if (Offer is not null)
            PopupPermanentOffer.Instance.ShowOffer(Offer, "HUD");
    }

    protected override void OnStart() => Offer = GameSettingsManager.GetAllPermanentOffers().Random();

    protected override void Refresh() => OfferLabel.Show(Offer, static offer => offer is null ? "" : Multiplier.Text(offer.RewardValue));
}
