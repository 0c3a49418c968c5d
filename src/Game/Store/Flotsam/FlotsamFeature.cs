/*
 * Registers the managers, emitters and popups of bottles and chests with the scene; each emitter
 * gets its prefab as a build method, so that every launch makes a new vessel.
 */
namespace Harborline.Game.Store.Flotsam;

public sealed class FlotsamFeature : Feature
{
    /// <summary>In the open water between two lines.</summary>
    private const float HeightAboveBoat = 58;

    public override void Register(SceneParts parts)
    {
        parts.Manager<FreeOfferManager>();
        parts.Manager<AdOfferManager>();
        parts.World(() => new FreeOfferEmitter { Prefab = FreeOfferBottle.Build, OffsetFromCenterBoat = HeightAboveBoat });
        parts.World(() => new AdOfferEmitter { Prefab = AdOfferChest.Build, OffsetFromCenterBoat = HeightAboveBoat });
        parts.Popup(PopupFreeOfferLayout.Build);
        parts.Popup(PopupAdOfferLayout.Build);
    }
}
