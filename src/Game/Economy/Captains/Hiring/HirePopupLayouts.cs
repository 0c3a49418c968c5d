/*
 * Lays out the hiring popups for a boat line, transport and shipping on one common frame. Each
 * public method supplies a scene, an explanation, a caption for the boost and a function that
 * creates its popup. Build makes the frame first, because the popup needs the controls in it, then
 * creates the popup and connects the buttons to its methods.
 */
namespace Harborline.Game.Economy.Captains.Hiring;

static class HirePopupLayouts
{
    private const float WindowHeight = 176;
    private const float ButtonHeight = 66;

    // One captain earns nothing while the player is away: the harbour does, once boats, transport and shipping all have one.
    private const string AwayRule = " With a captain at every stage, your harbour earns while you are away.";

    public static Node Line()
    {
        // The same boat serves as the popup's window and as its BoatModel, so the captain and the
        // catch animation appear on the boat that the player sees.
        var boat = BoatShowcase.Build(WindowHeight, scale: 1.5f, fishLeaps: true);
        return Build(boat, Kit.Body("hire-line-info", "Sails out and fishes without a tap." + AwayRule),
            Kit.Ink("fish-value", "Profit", 15), controls => new PopupCaptainAutomate { Controls = controls, BoatModel = boat });
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so spot is assigned while the scene is built and
    /// the function can then pass that same node on as CaptainRoot.
    /// </summary>
    public static Node Transport() => Build(
        StationScenes.Dock(WindowHeight).Add(Spot().As(out var spot)),
        Kit.Body("hire-transport-info", "Brings every catch to the warehouse." + AwayRule),
        Kit.Ink("stat-carry", "Carry Capacity", 15), controls => new PopupCaptainAutomateTransport { Controls = controls, CaptainRoot = spot });

    public static Node Shipping() => Build(
        StationScenes.Road(WindowHeight).Add(Spot().As(out var spot)),
        Kit.Body("hire-shipping-info", "Keeps the truck driving to market." + AwayRule),
        Kit.Ink("capacity", "Capacity", 15), controls => new PopupCaptainAutomateShipping { Controls = controls, CaptainRoot = spot });

    /// <summary>
    /// Starts out empty; StationHirePopup.ShowFigure places the captain in it, and the scale
    /// applies to whatever it holds.
    /// </summary>
    private static Node Spot() => Kit.Group("Captain").Pinned(Anchor.Bottom, 106, StationScenes.Ground).Scaled(1.45f);

    private static Node Build<T>(SceneObject window, UILabel explanation, UILabel boost, Func<HireControls, HirePopup<T>> create)
        where T : Component
    {
        // The out variables collect the controls while the frame is being built. In the bottom
        // row, the toggle with the four steps and the Hire button have flex widths of 2 and 3.
        var frame = Kit.Dialog(Kit.Title().As(out var name),
            window,
            Kit.Column(
                Kit.Row(Kit.Icon("Icon-Automate", 30), explanation.Aligned(Anchor.Left).Set(text => text.FontSize = 15))
                    .InWell().Padded(12, 8).As(out var info),
                Kit.StatRow(Kit.Icon(CurrencySpriteType.Profit, 30), boost, Kit.Ink("", 18).As(out var multiplier)),
                Kit.StatRow(Kit.Icon("Icon-Captain-Card", 30), Kit.Ink("", 15).Named("Requirement").As(out var requirement))).Gap(7),
            Kit.Row(
                Kit.Toggle(
                    Step(HireControls.Unlocked, Tone.Navy, Kit.ButtonText("hire-details", "Details", 17)).As(out var details),
                    Step(HireControls.ReadyToUpgrade, Tone.Blue, Kit.ButtonText("hire-level-up", "Upgrade", 17)).As(out var levelUp),
                    Step(HireControls.Locked, Tone.Gold, Kit.ButtonText("hire-find-card", "Find in Crates", 17)).As(out var crates),
                    Step(HireControls.NotAvailable, Tone.Grey, Kit.ButtonText(size: 15).As(out var unavailable)).As(out var notReady))
                .FlexWidth(2).As(out var status),
                Kit.Button(Tone.Go, Kit.ButtonText("hire", "Hire", 21).Tall(26), Kit.Amount(CurrencySpriteType.Coin, 17).As(out var cost))
                    .Named("Hire").Tall(ButtonHeight).FlexWidth(3).As(out var hire)));

        // Only the level-up step becomes UpgradeCaptainButton, so Refresh recolours that one and
        // leaves the Details step navy.
        var popup = create(new HireControls
        {
            CaptainLockedToggle = status,
            HireButton = hire,
            UpgradeCaptainButton = levelUp,
            AutomationInfoRoot = info.Node,
            NameLabel = name,
            RequirementLabel = requirement,
            CostLabel = cost.Label,
            CaptainMultiplierLabel = multiplier,
            UnavailableLabel = unavailable,
        });
        // The handlers are methods of the popup, so they can be attached only now. Details and
        // Upgrade share one handler, since both lead to the captain's card.
        hire.Clicked += popup.AutomateClicked;
        details.Clicked += popup.UpgradeCaptainButtonClicked;
        levelUp.Clicked += popup.UpgradeCaptainButtonClicked;
        crates.Clicked += popup.CratesButtonClicked;
        notReady.Clicked += popup.NotReadyClicked;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// The state becomes the button's name and must be one of the HireControls constants that
    /// Refresh passes to the toggle. The caption is 66 - 16 = 50 tall, which leaves room around
    /// wrapped text.
    /// </summary>
    private static Button Step(string state, Tone tone, UILabel caption) =>
        Kit.Button(tone, caption.Wrapping().Tall(ButtonHeight - 16)).Named(state).Tall(ButtonHeight);
}
