/*
 * Floats a bottle with a free offer that opens PopupFreeOffer when tapped, and allows the hand
 * hint once a chest offer, but no free offer, has been seen.
 */
namespace Harborline.Game.Store.Flotsam.Bottles;

public sealed class FreeOfferBottle : FloatingOffer<FreeOfferSetting>
{
    protected override bool IsNewToPlayer => GameState is { HasSeenAdOffer: true, HasSeenFreeOffer: false };

    public static FreeOfferBottle Build() =>
        FloatingOfferLayout.Build("Flotsam-Bottle", hand => new FreeOfferBottle { HandPointRoot = hand });

    protected override void Open(FreeOfferSetting offer) => PopupFreeOffer.Instance.ShowForOffer(offer);
}
