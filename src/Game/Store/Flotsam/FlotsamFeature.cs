namespace Harborline.Game.Store.Flotsam;

public sealed class FlotsamFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<FreeOfferManager>();
        parts.Manager<AdOfferManager>();
        parts.World(() => new FreeOfferEmitter { Prefab = FreeOfferBottle.Build, OffsetFromCenterBoat = FloatingOfferLayout.HeightAboveBoat });
        parts.World(() => new AdOfferEmitter { Prefab = AdOfferChest.Build, OffsetFromCenterBoat = FloatingOfferLayout.HeightAboveBoat });
        parts.Popup(PopupFreeOfferLayout.Build);
        parts.Popup(PopupAdOfferLayout.Build);
    }
}
