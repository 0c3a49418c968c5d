/*
 * Builds the popup that offers the player ways to get what is missing: pay gems, go to the store
 * or watch a video. Build makes the controls first and keeps hold of them through out variables,
 * then hands them to a PopupLazyPurchase, and only then connects the clicks, because the handlers
 * belong to that popup. GemButton makes both gem buttons and gives back the label that carries the
 * price.
 */
namespace Harborline.Game.Economy.Shortfall;

static class PopupLazyPurchaseLayout
{
    private const float ButtonHeight = 58;

    public static Node Build()
    {
        var icons = new TransformToggle().With(new Sway { Bob = new Vector2(0, 3) }).Add(
            Kit.Picture("Store-Gem-3", 144, 120).Named("Gem-Item"),
            Kit.Picture("Offer-Bait-2", 144, 120).Named("Bait-Item"),
            Kit.Icon(CurrencySpriteType.PearlOffer2, 140).Named("Tokin-Item"),
            Kit.Group("Card-Item",
                Kit.Icon("Icon-Cards", 64).At(-112, -12).Rotated(12),
                Kit.Icon("Icon-Cards", 64).At(112, -12).Rotated(-12),
                Kit.Picture(160, 128).As(out var card)));

        // OnClick can use store only because As has assigned it earlier in the same chain, so the
        // two must stay in this order. The last entry is a toggle between the row of buttons and a
        // loading mark, which is given the same 58 as the buttons.
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(156, icons),
            Kit.Body("", 18).Named("Description").As(out var description),
            GemButton(out var price).As(out var buy),
            Kit.Button(Tone.Go, Kit.Row(Kit.Icon("Icon-Store", 32), Kit.Outlined("go-to-store", "Go to Store", Theme.LargeText)))
                .Named("Go To Store").Tall(ButtonHeight).With(new LazyPurchaseStoreButton().As(out var store))
                    .OnClick(store.GoToStoreSection),
            Kit.Toggle(
                Kit.Row(
                    GemButton(out var smallPrice).As(out var buyCheaply),
                    Kit.Ink("or", "or").Tinted(Theme.Faded),
                    Kit.Button(
                        Tone.Go, Kit.Row(Kit.Icon("Icon-Video", 32), Kit.Outlined("free", "Free", Theme.LargeText).AtMost(96)).Gap(6))
                        .Named("Watch").Tall(ButtonHeight).As(out var watch)).Named("Buttons"),
                Kit.Loading(ButtonHeight)).As(out var choice));

        // BuyOrWatchRoot and AdViewToggle come from the same toggle, once as its node and once as
        // the switch itself.
        var popup = new PopupLazyPurchase
        {
            Title = title,
            Description = description,
            GemCostLabel = price,
            GemAdCostLabel = smallPrice,
            GemPurchaseButton = buy,
            StoreNavigateButton = store,
            BuyOrWatchRoot = choice.Node,
            AdViewToggle = choice,
            IconToggle = icons,
            StrainIcon = card,
            ShowBudsHUD = true,
            ShowGemsHUD = true,
        };
        // Both gem buttons run the same purchase, so a change to it reaches the single button and
        // the one beside the video.
        buy.Clicked += popup.PurchaseRequiredCurrency;
        buyCheaply.Clicked += popup.PurchaseRequiredCurrency;
        watch.Clicked += popup.OnVideoClick;
        return Kit.Popup(popup, frame);
    }

    private static Button GemButton(out UILabel price)
    {
        // Both buttons are named Pay Gems, so only the out variables tell them and their price
        // labels apart.
        var amount = Kit.Amount("Icon-Gem", 22);
        price = amount.Label;
        return Kit.Button(Tone.Blue, amount).Named("Pay Gems").Tall(ButtonHeight);
    }
}
