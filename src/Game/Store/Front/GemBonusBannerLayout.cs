/*
 * Builds the offer wall's card and the gem bonus banner in one column, and attaches the
 * GemBonusBanner that drives them. Labels created empty are captured on the way and handed to it,
 * to be filled when it refreshes.
 */
namespace Harborline.Game.Store.Front;

public static class GemBonusBannerLayout
{
    /// <summary>Goes right above the gems' section.</summary>
    public static GemBonusBanner Build(Action showOfferWall)
    {
        var offerWall = Kit.Tappable(StoreKit.Banner(Tone.Gold, 70,
            Kit.Icon("Icon-Gift", 48), Kit.Outlined("store-offerwall", "Earn Gems", Theme.LargeText).FlexWidth())).Named("Offerwall")
            .OnClick(showOfferWall);
        var banner = StoreKit.Banner(Tone.Purple, 96,
            Kit.Picture("Gem-Offer", 86, 72),
            Kit.Column(
                Kit.Outlined("gem-multiplier", "Gem multiplier", 19).FlexWidth(),
                Kit.Outlined("", 14).Wrapping().FlexWidth().As(out var description),
                StoreKit.Countdown(Kit.Outlined("", 13).As(out var timer)).AsNode(out var countdown)).Gap(1),
            Kit.Disc(Tone.Gold.Face, 54).Rotated(-10).As(out var tag)).Named("Gem Banner");

        // The component sits on the column, not on a card, because it switches both cards on and
        // off and must keep updating while they are hidden.
        return Kit.Column(offerWall, banner).Node.AddComponent(new GemBonusBanner
        {
            BannerRoot = banner.Node,
            DescriptionLabel = description,
            TagLabel = tag,
            GemOfferTimeBanner = countdown,
            SpecialOfferTimer = timer,
            OfferWallCard = offerWall.Node,
        });
    }
}
