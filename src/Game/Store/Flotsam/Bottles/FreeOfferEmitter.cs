namespace Harborline.Game.Store.Flotsam.Bottles;

public sealed class FreeOfferEmitter : FloatingOfferEmitter<FreeOfferEmitter, FreeOfferSetting>
{
    /// <summary>The offer is dropped while a bottle floats, or when there is no boat.</summary>
    public void EmitFreeOffer(FreeOfferSetting? offer)
    {
        if (offer is null || FreeOfferBottle.ActiveCount > 0)
            return;

        var chest = AdOfferEmitter.Existing?.ActiveOffer;
        if (IsInTheWay(chest))
            Retry(() => EmitFreeOffer(offer));
        else if (BoatsController.Existing?.FindBoatNearestCamera() is { } boat)
            Launch(offer, boat.Index, beside: ClearOf(chest?.BoatIndex, boat), () => EmitFreeOffer(offer));
    }
}
