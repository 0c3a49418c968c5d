namespace Harborline.Game.Store.Offers;

// TODO(store): the screen itself.
public sealed class PopupOffer : BasePopup<PopupOffer>
{
    public string Source { get; set; } = "";

    public bool ShouldShow => false;
}
