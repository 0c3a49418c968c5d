/*
 * Builds the dialog from top to bottom (title, list or cards, time left, buy button) and catches
 * the parts that change later in out variables. These fill an OfferView, which goes to the
 * caller's factory to make the popup. The list and the fan of cards are both built, and
 * OfferView.Show picks one for each offer.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>The one look of the seasons' and the events' offer popups.</summary>
public static class OfferPopupLayout
{
    /// <summary>
    /// Shared by the button and the loading sign, so that the dialog keeps its size when one
    /// replaces the other.
    /// </summary>
    private const float ButtonHeight = 56;

    public static Node Build<T>(Func<OfferView, T> createPopup) where T : OfferPopupBase<T>
    {
        // OfferPopupBase switches the toggle by name, so the button must stay named "Buy".
        var frame = Kit.Dialog(Tone.Purple, Kit.Title().As(out var title),
            Kit.Column(
                Kit.Showcase(164,
                    Kit.Picture(144, 120).At(0, 16).With(new Sway { Breath = 0.03f }).As(out var icon),
                    Callout(Anchor.Bottom, 8).As(out var value)),
                DealRewardListLayout.Build().As(out var rewards)).Named("List").AsNode(out var list),
            Kit.Showcase(256, Kit.Group("Fan").At(0, -18).As(out var fan), Callout(Anchor.Top, -10).As(out var callout))
                .Named("Cards").As(out var cards),
            Kit.Row(
                Kit.Icon("Clock", 22).Set(clock => clock.Color = Tone.Stop.Face),
                Kit.Ink("offer-ends-in", "Ends in"),
                Kit.Ink("", 18).Named("Time Left").Tinted(Tone.Stop.Lip).Wide(84).Aligned(Anchor.Left).As(out var timeLeft)).Gap(6),
            Kit.Toggle(
                Kit.Button(Tone.Go, Kit.Amount("Icon-Gem", 24).As(out var price)).Tall(ButtonHeight).Named("Buy").As(out var buy),
                Kit.Loading(ButtonHeight)).As(out var toggle));

        var view = new OfferView
        {
            BannerTitle = title,
            ListLayoutHandle = list,
            MainIcon = icon,
            ValueLabel = value,
            RewardList = rewards,
            CardLayoutHandle = cards,
            CardLayoutRoot = fan,
            CardsCalloutLabel = callout,
            OfferTimeLeftLabel = timeLeft,
            ButtonToggle = toggle,
            BuyButton = buy,
            GemIcon = price.Icon.Node,
            PriceLabel = price.Label,
        };
        // The popup requires its view, so the view is built first, and the click can be wired only
        // once the popup exists.
        var popup = createPopup(view);
        popup.ShowGemsHUD = true;
        buy.Clicked += popup.BuyClicked;
        return Kit.Popup(popup, frame.With(view));
    }

    /// <summary>
    /// Starts empty; OfferView.Show writes the same callout text into both labels made here.
    /// </summary>
    private static UILabel Callout(Vector2 edge, float y) => Kit.Outlined("", 23).Tinted(Tone.Gold.Face).Across(edge, 32, y, margin: 12);
}
