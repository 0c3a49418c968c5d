/*
 * Builds and fills the reward picture of an offer's popup. Build puts two contents, "Boost" and
 * "Default", under one toggle, and the Show methods switch to one of them by name before filling
 * it. BoostInfo presents a boost, while other rewards get an icon and a text.
 */
namespace Harborline.Game.Store.Flotsam;

/// <summary>The window of a bottle's or a chest's popup: the vessel on the water, and its reward above.</summary>
public sealed class FlotsamRewardView : Component
{
    public required TransformToggle RewardToggle { get; init; }
    public required ConsumableBoostInfoComponent BoostInfo { get; init; }
    public required Image Icon { get; init; }
    public required UILabel Label { get; init; }

    public static FlotsamRewardView Build(string vessel)
    {
        // The order of these initialisers matters: the labels are captured while the rows are
        // built, and the properties below reuse the same instances.
        var boost = new ConsumableBoostInfoComponent
        {
            IconImage = Kit.Icon(96).As(out var boostIcon),
            InstantIncomeRoot = Kit.Row(Caption("+"), Caption().As(out var income)).Gap(0).At(0, -76).Node.As(out var cash),
            CoinDropLabel = income,
            ProfitMultiplierRoot = Kit.Row(Caption().As(out var multiplier), Caption().As(out var duration))
                .At(0, -76).Node.As(out var profit),
            MultiplierLabel = multiplier,
            DurationLabel = duration,
        };
        var view = new FlotsamRewardView { RewardToggle = new(), BoostInfo = boost, Icon = Kit.Icon(96), Label = Caption() };
        // These names must match the strings that the Show methods pass to the toggle.
        view.RewardToggle.Add(
            boost.Named("Boost").Add(Prize(boostIcon), cash, profit),
            Kit.Group("Default", Prize(view.Icon), view.Label.AtMost(340).At(0, -76)));

        Kit.Showcase(210,
            Kit.Picture("Wave-Band", 720, 40).Set(wave => wave.Color = Theme.Shallows).At(0, -40)
                .With(new Sway { Bob = new Vector2(14, 0), Period = 5 })
                .Add(new Box { Color = Theme.Shallows }.Sized(720, 60).At(0, -48)),
            Kit.Icon(vessel, 92).At(-118, -14).With(new Sway { Bob = new Vector2(0, 3), Rock = 8 }),
            view.RewardToggle).With(view);
        return view;
    }

    public void Show(FloatingOfferSetting offer)
    {
        if (offer.RewardType != RewardDropTypes.Boost)
        {
            Show(offer.IconSprite, offer.Label);
            // Set here because the overload just called changes only the sprite and the text.
            Icon.Color = offer.IconColor;
            return;
        }

        RewardToggle.Show("Boost");
        // Assigned before Refresh, so that the refresh works on this offer's boost.
        BoostInfo.Boost = offer.BoostSetting;
        BoostInfo.Refresh();
    }

    /// <summary>
    /// For a reward without an offer row; the icon keeps whatever colour it had.
    /// </summary>
    public void Show(Sprite? icon, string text)
    {
        RewardToggle.Show("Default");
        (Icon.Sprite, Label.Text) = (icon, text);
    }

    private static UILabel Caption(string text = "") => Kit.Outlined(text, 25);

    private static Image Prize(Image icon) => icon.At(0, 32).With(new Sway { Breath = 0.04f });
}
