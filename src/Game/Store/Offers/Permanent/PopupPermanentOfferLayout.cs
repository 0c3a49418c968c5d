/*
 * Builds the permanent offer's dialog: the tree comes first, its changeable parts are captured on
 * the way, and the popup is then made from them and joined to the buy button.
 */
namespace Harborline.Game.Store.Offers.Permanent;

static class PopupPermanentOfferLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Purple, Kit.Title("permanent-offer-title", "Profit Forever"),
            Kit.Showcase(170,
                Kit.Picture("Golden-Register", 168, 140).At(-54, 0),
                Kit.Outlined("", 56).Tinted(Tone.Gold.Face).At(96, 0).With(new Sway { Breath = 0.06f }).As(out var multiplier)),
            Kit.Body().As(out var description),
            Kit.Button(Tone.Go, Kit.ButtonText().As(out var price)).Named("Buy").As(out var buy),
            Kit.Loading().AsNode(out var spinner));

        var popup = new PopupPermanentOffer
        {
            PriceLabel = price,
            MultiplierLabel = multiplier,
            OfferDescription = description,
            LoadingSpinner = spinner,
            ButtonRoot = buy.Node,
        };
        // The popup holds only the button's node, so the click is connected here, where the button
        // itself is at hand.
        buy.Clicked += popup.BuyClicked;
        return Kit.Popup(popup, frame);
    }
}
