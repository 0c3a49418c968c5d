/*
 * Builds the three places where the featured package appears: a HUD icon, a card in the store and
 * the popup that sells it. Card and popup both take their pictures from Goods and bind them
 * through Summary to a PackageDealSummaryUI, which fills them in on each update. No package is
 * read here; the methods only join nodes to components and clicks to handlers.
 */
namespace Harborline.Game.Store.Featured;

static class FeaturedDealLayouts
{
    public static SceneObject HudIcon() => StoreHudLayouts.RailIcon(
        Tone.Purple,
        Kit.Picture(48, 40).As(out var icon),
        (button, timer) => new FeaturedDealHUD { Button = button, TimerLabel = timer, Icon = icon });

    public static SceneObject StoreCard()
    {
        var card = StoreKit.Banner(Tone.Purple, 124,
            Goods(out var pictures).Scaled(0.62f).Sized(170, 100),
            Kit.Column(
                Kit.Outlined("", 18).FlexWidth().As(out var name),
                StoreKit.Countdown(Kit.Outlined("", 13).As(out var timer)),
                Kit.Button(Tone.Gold, Kit.ButtonText("package-more-info", "More info", 17)).Named("More Info").Sized(150, 42)
                    .As(out var more)).Gap(5));

        // Passing the card's node lets the summary hide the card while there is nothing to buy.
        var summary = Summary(pictures, name, timer, card.Node);
        more.Clicked += summary.MoreInfoClicked;
        // The summary sits on the outer column, not on the card it hides, so its own node stays
        // active and its updates can bring the card back.
        return Kit.Column(card).Named("Featured").With(summary);
    }

    public static Node Popup()
    {
        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var name),
            Kit.Showcase(150, Goods(out var pictures).At(0, 10),
                StoreKit.Countdown(Kit.Outlined("", 14).As(out var timer)).Pinned(Anchor.Bottom, 0, 18)),
            DealRewardListLayout.Build().As(out var contents),
            Kit.Toggle(
                Kit.Button(Tone.Go, Kit.ButtonText("", 23).As(out var price)).Named(PopupPackageDeal.BuyFace).Wide(220).As(out var buy),
                Kit.Loading()).As(out var toggle));

        var popup = new PopupPackageDeal { RewardList = contents, PriceLabel = price, LoadingToggle = toggle };
        buy.Clicked += popup.BuyClicked;
        // No card is passed here, so CardRoot is null and the popup's contents stay visible when
        // the package sells out.
        return Kit.Popup(popup, frame.With(Summary(pictures, name, timer)));
    }

    /// <summary>The chest between the package's two other pictures.</summary>
    private static Node Goods(out Pictures pictures)
    {
        pictures = new(Kit.Picture(112, 98), Kit.Picture(100, 84), Kit.Picture(92, 76));
        return Kit.Group(
            "Goods", pictures.Left.At(-88, -6), pictures.Right.At(88, -10), pictures.Chest.With(new Sway { Bob = new Vector2(0, 3) }));
    }

    private static PackageDealSummaryUI Summary(Pictures art, UILabel name, UILabel timer, Node? card = null) =>
        new() { MainIcon = art.Chest, Icon1 = art.Left, Icon2 = art.Right, DealBannerLabel = name, TimerLabel = timer, CardRoot = card };

    private sealed record Pictures(Image Chest, Image Left, Image Right);
}
