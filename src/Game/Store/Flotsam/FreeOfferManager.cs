namespace Harborline.Game.Store.Flotsam;

// TODO(store): set free offers afloat.
public sealed class FreeOfferManager : BaseGameManager<FreeOfferManager>
{
    public Component? ActiveOfferDisplay { get; set; }
}
