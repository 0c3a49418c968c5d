/*
 * Builds the store's panel for buying a life without videos, and the HUD icon that leads to it.
 * The icon opens the current store at the name NoAds, which must stay the name of the panel's
 * column.
 */
namespace Harborline.Game.Store.NoAds;

public static class NoAdsLayouts
{
    public static NoAdsOffer Panel()
    {
        var banner = StoreKit.Banner(Tone.Blue, 100,
            Kit.Icon("Icon-No-Ads", 70),
            Kit.Column(
                Kit.Outlined("noads-title", "No Videos", 21).FlexWidth(),
                Kit.Outlined("noads-description", "Every video reward at once, without the video. Forever!", 13).Wrapping().FlexWidth())
                .Gap(0),
            Kit.Button(Tone.Go, Kit.ButtonText().As(out var price)).Wide(96).Named("Buy").As(out var buy));

        var offer = new NoAdsOffer { NoAds = banner.Node, PurchaseBtn = buy, BuyButtonLabel = price };
        buy.Clicked += offer.PurchaseBtnPressed;
        // The offer sits on the outer column and switches only the banner inside it, so its own
        // node stays active while the panel is hidden.
        return Kit.Column(banner).Named("NoAds").Node.AddComponent(offer);
    }

    public static NoAdsOfferHUD HudIcon()
    {
        // The store is looked up at the tap, so the icon follows the player between seasons and
        // events.
        var icon = HudKit.RailButton(Tone.Blue, Kit.Icon("Icon-No-Ads", 36)).OnClick(() => StoreScreens.Current.ShowSection("NoAds"))
            .Inactive();
        return new NoAdsOfferHUD { OfferIcon = icon.Node }.Pinned(Anchor.BottomLeft, 32, 200).Add(icon);
    }
}
