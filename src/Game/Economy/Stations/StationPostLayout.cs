/*
 * Builds the captain's place, the buttons around it and the upgrade sign for either station, and
 * collects in a StationPost the nodes that the controller switches. The type parameter names the
 * controller whose singleton the taps go to. It is looked up at the tap and not during Build,
 * because the controller is created afterwards, with the finished post.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>Where a station's captain stands, and its buttons.</summary>
static class StationPostLayout
{
    private const float FigureScale = 0.66f;

    /// <summary>The captain's slot, on the outer top corner of the upgrade sign.</summary>
    private static readonly Vector2 SlotOnSign = new(74, 45);

    /// <param name="place">The captain's feet, in the station's own units, as is <paramref name="buttonAt"/>.</param>
    /// <param name="outward">-1 where the sign's outer end is on the left, 1 on the right.</param>
    public static Node Build<T>(
        ManagerRoles room, Vector2 place, CaptainTouchablePopupButton cardButton, SceneObject upgradeButton, Vector2 buttonAt,
        float outward, out StationPost post)
        where T : StationController<T>
    {
        // The figure stays outside the signs' canvas and is drawn at order 420, so the signs at
        // 600 lie in front of it.
        var figure = new Node("Captain").Scaled(FigureScale).InHarbour(HarbourOrder.Captains);
        var badge = Kit.Badge().With(new Sway { Breath = 0.1f, Period = 0.9f }).Node;
        var hire = Kit.Button(Tone.Gold, Kit.Icon("Icon-Captain", 30)).Named("Hire").Sized(44, 46).At(0, 38).Add(badge)
            .OnSceneTap(() => Singleton<T>.Instance.OnAutomateClicked()).Node;
        // The handle and the hire button cover nearly the same spot above the captain's feet. The
        // handle starts inactive and is switched on when a captain is added, while the hire button
        // goes once the station is automated.
        var handle = new Button().Named("Captain Handle").Sized(42, 52).At(0, 36).Inactive()
            .OnSceneTap(() => Singleton<T>.Instance.OnCaptainClicked());
        // The card button is both attached to the arrow and called by its click, so the caller
        // must pass a new one for each post.
        var levelUp = Kit.Tappable(UpArrow(Tone.Go, 28)).Named("Captain Upgrade").With(cardButton).OnClick(cardButton.TappedFromUI);
        var milestone = Kit.Group("Milestone", UpArrow(Tone.Gold, 24).With(Bobbing())).At(buttonAt.X + 94, buttonAt.Y + 26);

        post = new StationPost
        {
            CaptainRoot = figure,
            CaptainTouchHandle = handle.Node,
            AutomateButtonRoot = hire,
            AutomateBadgeRoot = badge,
            UpgradeArrows = milestone,
            UpgradeCaptainRoot = levelUp.Node,
        };
        // The captain's signs share the figure's place, so their offsets count from the feet: the
        // level-up arrow hangs 76 above them. The slot moves to either end of the sign with
        // outward, but the milestone arrow stays 94 to the right.
        return Kit.Group("Post",
            figure.At(place.X, place.Y),
            HarbourKit.Signs(
                Kit.Group("Captain Signs", handle, hire, Kit.Group("Bob", levelUp).At(0, 76).With(Bobbing())).At(place.X, place.Y),
                Kit.Group("Levels", upgradeButton).At(buttonAt.X, buttonAt.Y),
                RoomManagerLayout.Slot(room, () => Singleton<T>.Instance.OnCaptainSlotClicked())
                    .At(buttonAt.X + outward * SlotOnSign.X, buttonAt.Y + SlotOnSign.Y),
                milestone).With(new TouchableObject()));
    }

    /// <summary>
    /// Makes a new Sway on each call, so that each bobbing node has a component of its own.
    /// </summary>
    private static Sway Bobbing() => new() { Bob = new Vector2(0, 2), Period = 0.9f };

    /// <summary>
    /// The icon takes 0.66 of the panel's side, so a size of 28 gives an icon of about 18.5.
    /// </summary>
    private static Box UpArrow(Tone tone, float size) =>
        Kit.Panel(tone.Face, size, Theme.ThinOutline).Sized(size, size).Add(Kit.Icon("Icon-Upgrade", size * 0.66f));
}
