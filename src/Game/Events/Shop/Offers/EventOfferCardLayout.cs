/*
 * Builds one offer card for the event store and ties it to the EventOfferUI that fills it. Build
 * makes the nodes first, catches those that change with the offer in out variables, and hands them
 * to the card and its summary. The texts that depend on the offer stay empty here, since both
 * components write them on refresh.
 */
namespace Harborline.Game.Events.Shop.Offers;

static class EventOfferCardLayout
{
    public static EventOfferUI Build()
    {
        // Glow and Package are alternatives: the card shows the first for a single-item offer and
        // the second for any other.
        var picture = Kit.Group("Picture",
            Kit.Icon("Glow", 130).AsNode(out var single),
            Kit.Group("Package",
                Kit.Icon(50).At(-56, -20).As(out var first),
                Kit.Icon(50).At(56, -20).As(out var second)).As(out var package),
            Kit.Picture(96, 80).At(0, 10).With(new Sway { Bob = new Vector2(0, 3) }).As(out var icon),
            Kit.Outlined("", 26).Tinted(Tone.Gold.Face).At(0, -36).As(out var factor));
        var tag = StoreKit.PriceTag(Tone.Blue, StoreKit.GemPrice().As(out var price)).Fill();
        var banner = StoreKit.Banner(Tone.Purple, 128,
            picture.Sized(166, 100),
            Kit.Column(
                Kit.Outlined("", 18).FlexWidth().As(out var callout),
                StoreKit.Countdown(Kit.Outlined("", Theme.SmallText).As(out var timer)),
                Kit.Group("Foot", tag).Sized(150, 40)).Gap(6),
            StoreKit.Ribbon(Tone.Stop, Kit.Outlined("event-offer-bundle", "Bundle", 12))
                .Docked(Anchor.TopLeft, 8, -7).AsNode(out var value));

        var card = new EventOfferUI
        {
            DealBannerLabel = callout,
            TimerLabel = timer,
            CostLabel = price.Label,
            GemIcon = price.Icon.Node,
            PriceTag = tag,
            SingleItemOfferRoot = single,
            PackageOfferRoot = package,
            DealValueRoot = value,
            Summary = picture.AddComponent(
                new EventOfferSummaryUI { MainIcon = icon, Icon1 = first, Icon2 = second, ProfitMultiplierValueLabel = factor }),
        };
        // The click handler is a method of the card, so the card has to exist before the banner is
        // made tappable.
        Kit.Tappable(banner).Named("Offer Card").With(card).OnClick(card.ShowOfferDetails);
        return card;
    }
}
