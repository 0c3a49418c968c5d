namespace Harborline.Game.Progression.BoatCards;

// TODO(cards): the collection of boats, with a LocationBoatsUI for the current location.
public sealed class PopupBoatCollection : BasePopup<PopupBoatCollection>
{
    public void ShowForBoat(string boatKey) => Show();
}
