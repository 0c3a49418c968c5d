/*
 * Launches a chest for each offer that AdOfferManager announces through its static event. An offer
 * is retried while a bottle is in the way or no boat is found, and otherwise goes out beside the
 * boat that ClearOf returns.
 */
namespace Harborline.Game.Store.Flotsam.Chests;

public sealed class AdOfferEmitter : FloatingOfferEmitter<AdOfferEmitter, AdOfferSetting>
{
    /// <summary>For developers: sends a chest on the next frame, due or not.</summary>
    public bool EmitNow { get; set; }

    /// <summary>The offer is dropped while a chest floats.</summary>
    public void EmitAdCrate(AdOfferSetting? offer)
    {
        if (offer is null || AdOfferChest.ActiveCount > 0)
            return;

        var bottle = FreeOfferEmitter.Existing?.ActiveOffer;
        if (IsInTheWay(bottle) || BoatsController.Existing?.FindBoatNearestCamera() is not { } nearest)
        {
            Retry(() => EmitAdCrate(offer));
            return;
        }

        var boat = ClearOf(bottle?.BoatIndex, nearest);
        Launch(offer, boat.Index, beside: boat, () => EmitAdCrate(offer));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AdOfferManager.OnAdOfferReadyToShow += EmitAdCrate;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling an emitter that has been destroyed.
        AdOfferManager.OnAdOfferReadyToShow -= EmitAdCrate;
    }

    protected override void OnUpdate()
    {
        if (!EmitNow)
            return;
        // Cleared first, so one request makes one attempt.
        EmitNow = false;
        EmitAdCrate(AdOfferManager.Instance.PickNextAdOffer());
    }
}
