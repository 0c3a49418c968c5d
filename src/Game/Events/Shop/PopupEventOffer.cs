/*
 * Opens the popup through the base class's Show; Source starts out empty.
 */
namespace Harborline.Game.Events.Shop;

// TODO(events): the screen itself.
public sealed class PopupEventOffer : BasePopup<PopupEventOffer>
{
    public string Source { get; set; } = "";

    public void ShowOffer(EventOfferState offer, string source) => Show();
}
