namespace Harborline.Game.Progression.BoatCards;

// TODO(cards): the cards of one location's boats.
public sealed class PopupCollectionBoatList : BaseComponent
{
    public string LocationId { get; set; } = "";

    public void Refresh() { }
}
