/*
 * Floats a chest with an ad offer that opens PopupAdOffer when tapped, and allows the hand hint
 * until such an offer has been seen.
 */
namespace Harborline.Game.Store.Flotsam.Chests;

public sealed class AdOfferChest : FloatingOffer<AdOfferSetting>
{
    protected override bool IsNewToPlayer => !GameState.HasSeenAdOffer;

    public static AdOfferChest Build() => FloatingOfferLayout.Build("Flotsam-Chest", hand => new AdOfferChest { HandPointRoot = hand });

    protected override void Open(AdOfferSetting offer) => PopupAdOffer.Instance.ShowForOffer(offer);
}
