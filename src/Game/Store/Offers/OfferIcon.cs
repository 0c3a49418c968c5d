namespace Harborline.Game.Store.Offers;

/// <summary>A button of the rail that stands for one timed offer. Being seen on it starts the offer's time.</summary>
public sealed class OfferIcon : Component
{
    public required Image Icon { get; init; }
    public required UILabel TimerLabel { get; init; }

    public OfferStateBase? Offer { get; private set; }

    public static OfferIcon Build(Tone tone, Action<OfferStateBase> clicked)
    {
        var icon = new OfferIcon { Icon = Kit.Picture(54, 45), TimerLabel = Kit.Outlined("", 12) };
        HudKit.RailButton(tone, Kit.Group("Picture", icon.Icon.With(new Sway { Rock = 5, Period = 2.4f })), icon.TimerLabel)
            .With(icon).Inactive().OnClick(() =>
            {
                if (icon.Offer is { } offer)
                    clicked(offer);
            });
        return icon;
    }

    /// <param name="offer">None hides the button.</param>
    public void Show(OfferStateBase? offer)
    {
        Node.SetActive(offer is not null);
        if (offer is null)
            return;

        if (offer != Offer)
            (Offer, Icon.Sprite) = (offer, offer.OfferSetting?.HudIconSprite);
        offer.MarkDisplayed();
        TimerLabel.ShowCountdown(offer.OfferTimeRemaining);
    }
}
