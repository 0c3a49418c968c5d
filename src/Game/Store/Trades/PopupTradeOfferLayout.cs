/*
 * Builds the trade popup's node tree and connects it to its controller. Build creates the controls
 * first, catching them in out variables, then hands them to PopupTradeOffer and wires the two
 * buttons. Side builds the same view twice, once for what is given and once for what is received.
 * The names given to toggle children are keys that the controllers later use to choose a face, so
 * they must match.
 */
namespace Harborline.Game.Store.Trades;

static class PopupTradeOfferLayout
{
    /// <summary>
    /// The distance of each side from the centre: the input sits at -104 and the output at 104.
    /// </summary>
    private const float SideX = 104;

    public static Node Build()
    {
        // The names "AdView" and "Free" are the strings that PopupTradeOffer passes to
        // AcceptToggle.Show; change them in both places.
        var frame = Kit.Dialog(Kit.Title("trade-title", "Fancy a Trade?"),
            Kit.Showcase(246,
                Side("trade-give", "You give").Named("Input").At(-SideX, 0).As(out var input),
                Kit.Icon("Icon-Trade", 58).At(0, 4).With(new Sway { Breath = 0.07f }),
                Side("trade-get", "You get").Named("Output").At(SideX, 0).As(out var output)),
            Kit.Plaque(Kit.Outlined("", 17).As(out var description)),
            Kit.Toggle(
                Kit.Row(VideoButtonFace.Button(out var face).As(out var watch)).Named("AdView"),
                Kit.Row(Kit.Button(Tone.Go, "trade-accept", "Trade").As(out var accept)).Named("Free"),
                Kit.Loading()).As(out var toggle));

        var popup = new PopupTradeOffer
        {
            InputView = input,
            OutputView = output,
            DescriptionLabel = description,
            AcceptToggle = toggle,
            VideoFace = face,
            ShowBudsHUD = true,
        };
        // The video button reaches TradeAccepted only through the reward callback, while the plain
        // button calls it at once.
        watch.Clicked += popup.AdViewClicked;
        accept.Clicked += popup.TradeAccepted;
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }

    private static TradeSideView Side(string key, string caption)
    {
        var pearls = Kit.Card(RarityLevels.Store,
            Kit.Icon(CurrencySpriteType.Pearl, 64),
            Kit.Outlined("", 13).As(out var pearlName),
            Kit.Outlined("", 17).As(out var pearlCount));

        // The cards take their names from the TradeGoods members, because TradeSideView.Show picks
        // a child by the text of the enum value. Using nameof keeps them matched when a member is
        // renamed.
        var side = new TradeSideView
        {
            Toggle = new TransformToggle().Scaled(1.1f).At(0, 4),
            BoatCard = CardUILayout.Build().Named(nameof(TradeGoods.Boat)),
            CaptainCard = CardUILayout.Build().Named(nameof(TradeGoods.Captain)),
            PearlNameLabel = pearlName,
            PearlCountLabel = pearlCount,
            HoldingIcon = Kit.Icon(30).At(-50, -97),
            HoldingBar = Kit.Bar(Tone.Blue, 22).Wide(104).At(8, -97),
        };
        return side.Add(
            Kit.Outlined(key, caption, 17).AtMost(140).At(0, 102),
            side.Toggle.Add(pearls.Named(nameof(TradeGoods.Pearl)), side.CaptainCard, side.BoatCard),
            side.HoldingBar,
            side.HoldingIcon);
    }
}
