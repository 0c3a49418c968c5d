/*
 * Builds the node tree of the popup that pays out what was earned while away, and ties it to a
 * PopupIdleIncome. Build assembles the earnings, the offers and then the frame around both,
 * catching in out variables the parts that the popup must reach later. Those parts are handed over
 * in the initializer before the buttons' Clicked events are hooked to the popup's methods.
 */
namespace Harborline.Game.Economy.Idle;

static class PopupIdleIncomeLayout
{
    /// <summary>
    /// Shared by both offer buttons and the Loading row, so a change here keeps the three equally
    /// tall.
    /// </summary>
    private const float OfferHeight = 72;

    private static readonly Color Sand = Color.Rgb(0xf6dfa4);

    public static Node Build()
    {
        var earnings = Kit.Column(
            Kit.Outlined("", 20).Named("Earner").Wrapping().FlexWidth().As(out var earner),
            Kit.Amount(CurrencySpriteType.Coin, 34).As(out var profit),
            Kit.Row(Kit.Icon("Icon-Sleep", 22), Kit.Outlined("", 15).Named("Time Away").As(out var time)).Gap(5)).Gap(2).Wide(236)
                .At(56, 4);

        // The video and no-ads variants sit side by side in the one Double button. Their icons and
        // texts are caught separately, so the popup can switch each of them.
        var offers = Kit.Row(
            Kit.Button(Tone.Go,
                Kit.Row(
                    Kit.Icon("Icon-Video", 26).As(out var play),
                    Kit.Icon("Icon-No-Ads", 26).As(out var noAdsIcon),
                    Kit.Outlined("idle-watch", "Watch for 2x", 17).AtMost(128).As(out var watchText),
                    Kit.Outlined("idle-double", "Collect 2x", 17).AtMost(128).As(out var noAdText)).Gap(4),
                Kit.Amount(CurrencySpriteType.Coin, 18).As(out var doubled)).Named("Double").Tall(OfferHeight).As(out var watch),
            Kit.Button(Tone.Blue, Kit.ButtonText(size: 17).Tall(26).As(out var tripled), Kit.Amount("Icon-Gem", 18).As(out var gems))
                .Named("Triple").Tall(OfferHeight).As(out var pay));

        // The toggle holds three alternatives: a lone Collect button, a spinner, and the offers
        // with a smaller Collect below them.
        var frame = Kit.Dialog(Kit.Title("idle-title", "Welcome Back!"),
            Kit.Showcase(176,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 36),
                new Box { Color = Sand }.Across(Anchor.Bottom, 20),
                Kit.Picture("Guide-Full", 108, 176).Pinned(Anchor.BottomLeft, 66, 80)
                    .With(new Sway { Bob = new Vector2(0, 1.5f), Rock = 1 }),
                earnings),
            Kit.Toggle(
                Kit.Button(Tone.Go, "idle-collect", "Collect").Named("Collect").Tall(58).As(out var collect),
                Kit.Row(Kit.Spinner().Set(spinner => spinner.Color = Theme.Navy)).Named("Loading").Tall(OfferHeight),
                Kit.Column(
                    offers,
                    Kit.Body("", Theme.SmallText).Tinted(Theme.Faded).As(out var gemOffer),
                    Kit.Button(Tone.Navy, Kit.ButtonText("idle-collect", "Collect", 17)).Named("Collect Only").Sized(190, 44)
                        .As(out var decline))
                .Gap(8).Named("Double-Or-Triple")).As(out var choices));

        // An amount pairs a number with an icon, so only its Label is passed on. The tripled value
        // is plain button text and goes over whole.
        var popup = new PopupIdleIncome
        {
            LocationTitle = earner,
            ProfitLabel = profit.Label,
            TimeLabel = time,
            GemLabel = gemOffer,
            GemCost = gems.Label,
            GemModifiedValue = tripled,
            AdModifiedValue = doubled.Label,
            CollectOr2xToggle = choices,
            WatchAdText = watchText.Node,
            NoAdText = noAdText.Node,
            PlayButton = play.Node,
            NoAdsIcon = noAdsIcon.Node,
            ShowCashHUD = true,
            ShowGemsHUD = true,
        };
        // Collect exists in two of the toggle's alternatives, and both buttons run the same
        // handler.
        collect.Clicked += popup.ClickCollect;
        decline.Clicked += popup.ClickCollect;
        watch.Clicked += popup.DoubleClicked;
        pay.Clicked += popup.GemTripleClicked;
        return Kit.Popup(popup, frame);
    }
}
