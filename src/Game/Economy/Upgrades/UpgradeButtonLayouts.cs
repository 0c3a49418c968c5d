/*
 * Builds the scene objects through which levels are bought, and the HUD switch for how many levels
 * a purchase takes. Each method puts the visual tree together first, catching the nodes it needs
 * through out variables, then hands them to a behaviour component and ties the tap to one of its
 * methods. Transport and Shipping share the Station layout and differ only in the name label and
 * the behaviour they pass to it.
 */
namespace Harborline.Game.Economy.Upgrades;

/// <summary>The upgrade buttons that stand in the harbour, each for a canvas in the world, and the HUD's 1x/Max switch.</summary>
public static class UpgradeButtonLayouts
{
    /// <summary>
    /// Line derives the bar's offset from this as well: -16 - 3 = -19, so a new height also moves
    /// the bar.
    /// </summary>
    private const float BarHeight = 16;

    /// <summary>For a place below a <see cref="BoatComponent"/>.</summary>
    public static SceneObject Line()
    {
        var drop = Kit.Icon(22).With(new MilestoneDropIcon().As(out var icon));
        var prize = new MilestonePrize { Icon = icon }.Add(drop).Pinned(Anchor.Right, -8, 1).Inactive();

        // The bar reaches out past the button's left edge, so that the longest level leaves the prize at its end room.
        var bar = Kit.Bar(Tone.Gold, BarHeight).Across(Anchor.Bottom, BarHeight, margin: -4).At(-6, -BarHeight - 3);
        // The inset of 20 keeps the level text clear of the prize at the bar's right end. The two
        // of -4 make the label taller than the bar: 16 + 4 + 4 = 24.
        bar.Label.Fill(new Insets(2, -4, 20, -4));
        var highlight = Arrow(Tone.Gold, 22).Pinned(Anchor.TopRight, -11, 3).Inactive();

        var button = Kit.Button(Tone.Go,
                Kit.ButtonText(size: 13).As(out var count).Tall(22),
                Kit.Row(Kit.ButtonText(size: 12).As(out var cost)).Padded(new Insets(6, 0, 0, 0)).Tall(18))
            .Named("Upgrade").Sized(64, 58)
            // The coin overhangs the edge, which leaves the longest price room enough.
            .Add(Kit.Icon(CurrencySpriteType.Coin, 16).Pinned(Anchor.Left, 1, -10))
            .Add(bar.Add(prize), Kit.Group("Marks", highlight).Fill().As(out var marks));
        button.Face.Content?.Fill(new Insets(3, 3, 2, ButtonFace.Lip));

        // Only the Marks group, which holds the highlight arrow, goes into HideIfPopupOpen. The
        // bar and its prize hang on the button itself and are not in that list.
        var behaviour = new BoatUpgradeButton
        {
            Face = new UpgradeButtonFace(button.Face, bar, cost, count),
            MilestoneUpgradeHighlight = highlight.Node,
            TokinAwardIndicatorIfMilestone = prize,
            HideIfPopupOpen = [marks],
        };
        return button.With(behaviour).OnSceneTap(behaviour.TappedFromUI);
    }

    /// <summary>For a place below a <see cref="BoatComponent"/>.</summary>
    public static SceneObject LineAvailable()
    {
        var button = Kit.Tappable(Kit.Group("Level Up").Sized(36, 36)).Add(
            Kit.Icon("Icon-Boat-Card", 36).With(new Sway { Bob = new Vector2(0, 2), Rock = 5, Period = 1.2f })
                .Add(Arrow(Tone.Go, 20).Pinned(Anchor.BottomRight, -4, 6).As(out var badge)));
        // The behaviour is the parent and only the button below it starts inactive, so the
        // behaviour's own node stays active while the button is hidden. That parent is what the
        // method returns.
        var behaviour = new BoatUpgradeAvailableButton { BadgeRoot = badge.Node }.Add(button.Inactive());
        button.OnSceneTap(behaviour.OnClicked);
        return behaviour;
    }

    public static SceneObject Transport() =>
        Station(Kit.ButtonText("stage-transport", "Transport", 15),
            (face, maxed) => new TransportUpgradeButton { Face = face, MaxedToggle = maxed });

    public static SceneObject Shipping() =>
        Station(Kit.ButtonText("stage-shipping", "Shipping", 15),
            (face, maxed) => new ShippingUpgradeButton { Face = face, MaxedToggle = maxed });

    public static SceneObject OptionToggle()
    {
        var button = Kit.Button(Tone.Blue, Kit.ButtonText(size: 14).As(out var label)).Named("1x Max").Sized(54, HudKit.PillHeight + 2);
        var toggle = new ButtonUpgrade1xMaxToggle { Label = label, ButtonRoot = button.Node };
        return toggle.Sized(54, HudKit.PillHeight).In(HudSlot.Strip).Add(button.OnClick(toggle.ToggleOption));
    }

    /// <summary>
    /// The behaviour comes from a callback because it needs the button's face and the maxed toggle,
    /// which exist only once the tree is built.
    /// </summary>
    private static Button Station(UILabel name, Func<UpgradeButtonFace, TransformToggle, StationUpgradeButton> create)
    {
        var bar = Kit.Bar(Tone.Gold, BarHeight).Sized(92, BarHeight).Pinned(Anchor.Bottom, -26, 1);
        // The two icons carry names because a TransformToggle picks its content by name. Renaming
        // one must be matched where it is shown.
        var button = Kit.Button(Tone.Go, Kit.Row(
                new TransformToggle().Sized(22, 22).Add(
                    Kit.Icon("Icon-Upgrade", 22).Named("available"), Kit.Icon("Icon-Star", 22).Named("maxed")).As(out var maxed),
                name,
                Kit.Column(
                    Kit.ButtonText(size: 11).Tall(14).As(out var count),
                    Kit.Row(Kit.Icon(CurrencySpriteType.Coin, 16), Kit.ButtonText(size: 14).As(out var cost)).Gap(1).Tall(18)).Gap(0)
                        .Wide(68)).Gap(3))
            .Named("Upgrade").Sized(200, 46).Add(bar);

        var behaviour = create(new UpgradeButtonFace(button.Face, bar, cost, count), maxed);
        return button.With(behaviour).OnSceneTap(behaviour.TappedFromUI);
    }

    private static Box Arrow(Tone tone, float size) =>
        Kit.Panel(tone.Face, size, Theme.ThinOutline).Sized(size, size).Named("Arrow")
            .Add(Kit.Icon("Icon-Upgrade", size * 0.7f)).With(new Sway { Breath = 0.08f, Period = 1 });
}
