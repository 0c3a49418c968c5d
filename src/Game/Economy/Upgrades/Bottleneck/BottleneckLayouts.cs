/*
 * Builds the HUD's bottleneck warning, the popup that it opens, and the three-stage comparison
 * inside that popup. Names link these nodes to the logic: a toggle is told which child to show by
 * name, from ChainBalance.NameOf for a stage or from the StageRate constants for a background.
 * Comparison and Stage return nodes for the layout and, through their out parameters, the records
 * with which StageComparisonPopup fills the labels and listens to the buttons.
 */
namespace Harborline.Game.Economy.Upgrades.Bottleneck;

static class BottleneckLayouts
{
    private const string BoatIcon = "Icon-Boat-HUD";
    private const string TransportIcon = "Icon-Transport";
    private const string ShippingIcon = "Icon-Shipping";

    public static SceneObject Notification()
    {
        // The three names must match what ChainBalance.NameOf returns, since the HUD picks the
        // icon by that name.
        var icons = new TransformToggle().Add(
            Kit.Icon(BoatIcon, 34).Named("Boat"),
            Kit.Icon(TransportIcon, 34).Named("Transport"),
            Kit.Icon(ShippingIcon, 34).Named("Shipping"));
        var button = HudKit.RailButton(Tone.Gold, icons).Named("Bottleneck Warning").Inactive()
            .Add(Kit.Badge().With(new Sway { Breath = 0.12f, Period = 0.9f }));
        var hud = new BottleneckNotificationHUD { Notification = button.Node, Icons = icons };
        // The HUD component goes on the column around the button and not on the button, which it
        // switches on and off itself. It thus stays outside the node that it hides and can go on
        // checking.
        return Kit.Column(button.OnClick(hud.OnClicked)).With(hud).In(HudSlot.Rail);
    }

    public static Node Popup()
    {
        var frame = Kit.Dialog(Tone.Stop, Kit.Title("bottleneck-title", "Bottleneck!"),
            Comparison(out var view),
            Kit.Body("bottleneck-note", "A harbour earns only as fast as its slowest stage.", Theme.SmallText).Tinted(Theme.Faded));
        // PrefabName selects the captain who explains: the popup looks it up with
        // FindCaptainByPrefabId each time it is shown.
        return Kit.Popup(new PopupBottleneck { View = view, PrefabName = "Sweeper" }, frame, closesOnBackdrop: true);
    }

    public static Stack Comparison(out StageComparison view)
    {
        var portrait = Kit.Picture(84, 112);
        // RefreshOnStart is off because StageComparisonPopup.OnShow sets the captain first and
        // then refreshes the component. The messages are named after the stages, like the HUD's
        // icons.
        var column = Kit.Column(
            Kit.Row(
                portrait.With(new CaptainInfoComponent { Icon = portrait, RefreshOnStart = false }.As(out var presenter)),
                Kit.Toggle(
                    Kit.Body("bottleneck-boats", "Our boats can't catch enough to keep us busy. Upgrade them!").Named("Boat"),
                    Kit.Body("bottleneck-transport", "Fish are piling up on the dock. Upgrade Transport!").Named("Transport"),
                    Kit.Body("bottleneck-shipping", "The warehouse is bursting with fish. Upgrade Shipping!").Named("Shipping"))
                    .As(out var messages)).InWell().Padded(12, 6),
            Kit.Row(
                Stage(BoatIcon, Kit.ButtonText("stage-boats", "Boats", 15), "To Boats", out var boats),
                Stage(TransportIcon, Kit.ButtonText("stage-transport", "Transport", 15), "To Transport", out var transport),
                Stage(ShippingIcon, Kit.ButtonText("stage-shipping", "Shipping", 15), "To Shipping", out var shipping)).Gap(8));
        // Boats, transport and shipping share one type, so swapping two of them here would still
        // compile and would put rates and buttons under the wrong stage.
        view = new StageComparison(presenter, messages, boats, transport, shipping);
        return column.Gap(12);
    }

    private static Stack Stage(string icon, UILabel name, string buttonName, out StageRate rate)
    {
        // The warning sign is a child of the Imbalanced panel, so it comes and goes with that
        // panel and needs no switching of its own.
        var background = new TransformToggle().Fill().Add(
            Kit.Panel(Tone.Blue.Face).Named(StageRate.Balanced).Fill(),
            Kit.Panel(Tone.Stop.Face).Named(StageRate.Imbalanced).Fill()
                // On the card's corner, above it, clear of the stage's name.
                .Add(Kit.Icon("Icon-Warning", 26).Pinned(Anchor.TopRight, -4, 9).With(new Sway { Breath = 0.12f, Period = 0.9f })));
        // The click is not wired here. StageComparisonPopup.OnCreate attaches the handler for each
        // stage through the StageRate.
        var button = Kit.Button(Tone.Go, Kit.ButtonText("stage-upgrade", "Upgrade", 15)).Tall(42).Named(buttonName);
        rate = new StageRate(Kit.ButtonText(size: 19).Tall(22), background, button);
        return Kit.Column(background, name, Kit.Icon(icon, 52), rate.PPSLabel, Kit.ButtonText("per-second", "per second", 11), button)
            .Gap(3).Padded(8, 8);
    }
}
