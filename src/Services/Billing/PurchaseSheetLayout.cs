/*
 * Builds the purchase sheet as a column of title, product, notice and buttons, and ties the
 * buttons to the sheet's Buy and Cancel. The caller subscribes to the sheet's events and opens it.
 */
namespace Harborline.Services.Billing;

static class PurchaseSheetLayout
{
    private const float Radius = 24;

    /// <summary>
    /// A missing listing is allowed: the product id then serves as the title and a gift icon as the
    /// picture. The price comes from the product itself, so its PriceText should already have been
    /// filled in.
    /// </summary>
    public static PurchaseSheet Build(BillingProduct product, ProductListing? listing)
    {
        // The panel is docked a whole screen height below its place, out of sight until the
        // sheet's Advance sets its position and lets it rise.
        var panel = Kit.Column(
                Kit.Row(
                    Kit.Icon("App-Icon", 34),
                    Kit.Ink(Language.Lookup("billing-title", "Practice Store"), Theme.LargeText).FlexWidth().Aligned(Anchor.Left)),
                Kit.Row(
                    Kit.Panel(Theme.Sky).Sized(92, 80)
                        .Add(Kit.Picture(80, 68).Set(it => it.Sprite = listing?.Picture ?? Art.Get("Icon-Gift"))),
                    Kit.Column(
                        Kit.Ink(listing?.Title ?? product.Id, Theme.LargeText).FlexWidth().Aligned(Anchor.Left).Named("Product"),
                        Kit.Ink("Harborline", Theme.SmallText).Tinted(Theme.Faded).FlexWidth().Aligned(Anchor.Left)).Gap(2),
                    Kit.Ink(product.PriceText, Theme.TitleText).Tinted(Theme.Gain).Named("Price")).Gap(12),
                Kit.Row(
                    Kit.Icon("Icon-Info", 30),
                    Kit.Body(Language.Lookup("billing-no-charge", "This is only play. No money is charged, and no account is needed."), 14)
                        .Aligned(Anchor.Left)).InWell().Padded(12, 10),
                Kit.Row(
                    Kit.Button(Tone.Grey, Kit.ButtonText(Language.Lookup("billing-cancel", "Cancel"))).Named("Cancel").As(out var cancel),
                    Kit.Button(Tone.Go, Kit.ButtonText(Language.Lookup("billing-buy", "Buy"))).Named("Buy").As(out var buy)))
            .Named("Panel").Gap(14).Padded(new Insets(22, 18, 22, 26)).Wide(Screen.Width - 16).Docked(Anchor.Bottom, 0, -Screen.Height)
            .With(Kit.Panel(Color.White).Set(box => box.Corners = new Corners(Radius, 0)));

        // The sheet needs the panel's node because Advance moves that node on its own, leaving the
        // dimmer where it is.
        var sheet = new PurchaseSheet { Panel = panel.Node };
        buy.Clicked += sheet.Buy;
        cancel.Clicked += sheet.Cancel;
        return sheet.Add(new Box { Color = Theme.Dimmer }.Fill(), panel);
    }
}
