/*
 * Builds the Maritime TV dialog and connects it to PopupAd2xBoost. The toggle holds three
 * alternatives: a loading sign, a row with both a gem and a video button, and a row with the video
 * button alone. The popup picks one by name, so the names here and in its RefreshCollectToggle
 * must change together.
 */
namespace Harborline.Game.Store.Ads.ProfitBoost;

static class PopupAd2xBoostLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("maritime-tv", "Maritime TV"),
            Kit.Showcase(170,
                Kit.Picture("Computer-Monitor", 174, 145).At(-56, -2).With(new Sway { Rock = 1.5f, Period = 3 }),
                Kit.Group("Multiplier",
                    Kit.Icon(CurrencySpriteType.Coin, 78).At(0, 16),
                    Kit.Outlined("", 46).Tinted(Tone.Gold.Face).At(6, -30).As(out var multiplier))
                .At(102, 2).With(new Sway { Breath = 0.05f })),
            Kit.Plaque(Kit.Outlined("", 19).As(out var description)),
            BoostTimeBar.Build().As(out var bar),
            Kit.Toggle(
                Kit.Loading(),
                Kit.Row(
                    Kit.Button(Tone.Blue, Kit.Amount("Icon-Gem", Theme.LargeText).As(out var price)).Named("Buy Boost").As(out var buy),
                    VideoButtonFace.Button(out var face).As(out var watch)).Named("WatchOrBuy"),
                Kit.Row(VideoButtonFace.Button(out var onlyFace).As(out var onlyWatch)).Named("Watch"))
            .As(out var toggle));

        // Both video faces are passed, since each row has its own and the popup refreshes the two
        // alike, whichever row is on show.
        var popup = new PopupAd2xBoost
        {
            CollectToggle = toggle,
            WatchFaces = [face, onlyFace],
            GemPriceLabel = price.Label,
            MultiplierLabel = multiplier,
            DescriptionLabel = description,
            TimeBar = bar,
            ShowGemsHUD = true,
            ShowBottomHUD = true,
        };
        buy.Clicked += popup.BuyBoostPressed;
        watch.Clicked += popup.WatchAdPressed;
        // The two video buttons share one handler, so the limit check and the waiting flag work
        // the same from either row.
        onlyWatch.Clicked += popup.WatchAdPressed;
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }
}
