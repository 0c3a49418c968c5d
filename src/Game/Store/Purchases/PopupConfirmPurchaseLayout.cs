/*
 * Builds the dialog that confirms a gem purchase, capturing the title, icon, description, cost and
 * button as the tree is made. They start without content, which PopupConfirmPurchase.Confirm
 * supplies at each showing.
 */
namespace Harborline.Game.Store.Purchases;

static class PopupConfirmPurchaseLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(150, Kit.Picture(140, 116).With(new Sway { Bob = new Vector2(0, 3) }).As(out var icon)),
            // Descriptions pick out their figures in bright green, which needs a dark ground.
            Kit.Column(Kit.Outlined("", 18).Wrapping().FlexWidth().Named("Description").As(out var description))
                .Padded(12, 10).With(Kit.Panel(Theme.Navy, 12, outline: 0)),
            Kit.Button(Tone.Blue, Kit.Amount("Icon-Gem", Theme.LargeText).As(out var cost)).Named("Buy").Wide(200).As(out var buy))
            .Wide(360);

        // PurchaseCost takes only the amount's label, so changing the price text leaves the gem
        // icon beside it alone.
        var popup = new PopupConfirmPurchase
        {
            PurchaseTitle = title,
            PurchaseCost = cost.Label,
            ItemDescription = description,
            PurchaseIcon = icon,
            PurchaseButton = buy,
            ShowGemsHUD = true,
        };
        // Connected once here; Confirm changes the action behind the click, not the handler.
        buy.Clicked += popup.ConfirmPurchase;
        return Kit.Popup(popup, frame);
    }
}
