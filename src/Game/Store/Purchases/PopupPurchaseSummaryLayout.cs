/*
 * Builds the popup's tree first and captures the parts that change, then hands them to a
 * PopupPurchaseSummary together with Reward, the factory for its reward tiles.
 */
namespace Harborline.Game.Store.Purchases;

static class PopupPurchaseSummaryLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("purchase-thanks", "Thank You!"),
            Kit.Showcase(170, Kit.Row().Gap(0).Fill(new Insets(8, 0)).As(out var rewards)),
            Kit.Body("", Theme.LargeText).Named("Message").As(out var message),
            Kit.Button(Tone.Go, "purchase-collect", "Collect").Named("Collect").Wide(220).As(out var collect));

        var popup = new PopupPurchaseSummary
        {
            MessageLabel = message,
            RewardListItemPreset = Reward,
            RewardListItemRoot = rewards.Node,
            ShowGemsHUD = true,
            ShowBudsHUD = true,
        };
        // The handler belongs to the component, and the component needs the captured label and
        // row, so the button can only be wired after both exist.
        collect.Clicked += popup.PurchaseCollected;
        return Kit.Popup(popup, frame);
    }

    /// <summary>The rewards share the showcase's width, so a lone one is large.</summary>
    private static PopupPurchaseListItem Reward()
    {
        // The inset of 30 matches the height of the quantity strip along the bottom, which keeps
        // the picture clear of the number.
        var icon = new Image().Fill(new Insets(6, 0, 6, 30));
        var quantity = Kit.Outlined("", 24).Across(Anchor.Bottom, 30);
        return new PopupPurchaseListItem { Icon = icon, QuantityLabel = quantity }.Tall(132).FlexWidth()
            .Add(icon.With(new Sway { Breath = 0.04f }), quantity);
    }
}
