/*
 * Builds the node tree of one boat card and wires it to a new CollectionBoatItem. The tree comes
 * first, and its out variables collect the labels, pictures and buttons that the component then
 * receives. Texts start empty and the pictures get no boat yet, because CollectionBoatItem.Refresh
 * fills them once a boat is set. Clicks are attached last, since their handlers belong to the
 * finished component. Both lists of the collection popup use Build as their card factory.
 */
namespace Harborline.Game.Progression.BoatCards;

static class CollectionBoatItemLayout
{
    private const float Height = 204;
    /// <summary>
    /// Horizontal offsets inside the captains group, 64 apart so that seats 62 wide do not overlap.
    /// The position in this array also decides the captain: the first entry is captain 1, the third
    /// captain 3. CollectionBoatItem.ShowPictures shifts and scales the group on the basis of these
    /// places.
    /// </summary>
    private static readonly float[] SeatPlaces = [-32, 32, 96];

    public static CollectionBoatItem Build()
    {
        // The seats are made before the frame because the same objects go into the captains group,
        // into the component and into the click wiring below.
        BoatCaptainSeat[] seats = [.. SeatPlaces.Select(Seat)];
        // The toggle's children are named "Ready", "Disabled" and "Locked", the strings that
        // Refresh passes to ButtonToggle.Show, so a rename has to happen in both places. The price
        // panel lies outside the toggle and is switched separately through ButtonInfoRoot.
        var frame = Kit.Panel(Color.White, 16).Tall(Height).FlexWidth().Add(
            Kit.Row(
                Kit.Disc(Theme.Navy, 28).Named("Level").As(out var level),
                Kit.Outlined("", Theme.LargeText).FlexWidth().Aligned(Anchor.Left).As(out var name),
                Kit.Icon(CurrencySpriteType.Coin, 20),
                Kit.Outlined("", 14).As(out var profit)).Gap(6).Across(Anchor.Top, 36, -3, margin: 9),
            Kit.Panel(Theme.Sky, 10, outline: 0).Named("Window").Across(Anchor.Top, 100, -40, margin: 8).Add(
                new Mask { CornerRadius = 10 }.Fill().Add(
                    Kit.Rays(420, Color.White.WithAlpha(0.8f)).At(-70, 0).AsNode(out var rays),
                    new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 28),
                    Kit.Picture("Ripple", 40, 15).Pinned(Anchor.BottomLeft, 30, 12),
                    Kit.Panel(Color.Rgb(0xd39a56), 4, Theme.ThinOutline).Named("Jetty").Sized(170, 16).Docked(Anchor.BottomRight, 8, -2),
                    Kit.Group("Berth", new Image().Named("Boat").As(out var boat)).Sized(128, 100).Docked(Anchor.Left, 76, -2)
                        .With(new Sway { Bob = new Vector2(0, 1.5f), Rock = 1.2f, Period = 2.7f })),
                Kit.Panel(Color.Clear, 10, Theme.ThinOutline).Fill(),
                Kit.Picture(46, 33).Named("Fish").Pinned(Anchor.TopLeft, 36, -26).As(out var fish),
                Kit.Outlined("", Theme.SmallText).Sized(64, 18).Pinned(Anchor.TopLeft, 36, -52).As(out var duration),
                Kit.Group("Captains", seats.Select(seat => seat.Root)).Pinned(Anchor.Right).As(out var crew)),
            Kit.Panel(Theme.Navy, 12, outline: 0).Named("Price").Sized(214, 50).Docked(Anchor.BottomLeft, 8, 8).AsNode(out var price).Add(
                Kit.Outlined("", 12).Across(Anchor.Top, 17, -2, margin: 6).As(out var required),
                Kit.Row(
                    Kit.Icon("Icon-Boat-Card", 25),
                    Kit.Row(Kit.Outlined("", 17).As(out var cards), Kit.Outlined("", 17).As(out var needed)).Gap(0).Hugging(),
                    Kit.Row(Kit.Icon(CurrencySpriteType.Pearl, 25), Kit.Outlined("", 17).As(out var pearls))
                        .Gap(4).Hugging().Padded(new Insets(12, 0, 0, 0)).AsNode(out var pearlPrice))
                    .Gap(4).Across(Anchor.Bottom, 28, 3)),
            new TransformToggle().Across(Anchor.Bottom, 50, 8, margin: 8).As(out var state).Add(
                Kit.Group("Ready",
                    Kit.Button(Tone.Go, "upgrade", "Upgrade").Named("Upgrade").Sized(148, 50).Docked(Anchor.Right).As(out var upgrade)
                        .Add(CaptainCardLayout.UpgradeArrow().Pinned(Anchor.TopRight, -6, -6).AsNode(out var badge))).Fill(),
                Notice("Disabled", "boat-not-found-yet", "Buy this boat or find its card.").As(out var disabled),
                Notice("Locked", "boat-of-other-season", "Sails at another harbour").As(out var locked)));

        // The component sits on the frame's own node, so when Refresh sets Node.Name to the boat's
        // key it renames the whole card. Only the pearl price is listed for hiding at the top
        // level; the card count stays visible and reads "Max".
        var item = frame.Node.AddComponent(new CollectionBoatItem
        {
            Frame = frame,
            NameLabel = name,
            BoatLevel = level,
            ProfitPerSecond = profit,
            Duration = duration,
            RequiredLabel = required,
            CurrentCardCount = cards,
            MaxCardCount = needed,
            PearlCost = pearls,
            FishImage = fish,
            BoatImage = boat,
            AllCaptainsRoot = crew,
            Seats = seats,
            ButtonInfoRoot = price,
            ActiveRoot = rays,
            BadgeRoot = badge,
            ObjectsToHideWhenBoatIsMaxLevel = [pearlPrice],
            ButtonToggle = state,
            UpgradeButton = upgrade,
        });
        // The two notices are buttons too and share the upgrade handler, so a click on a locked
        // boat also reaches BoatLevelUp.Propose.
        foreach (var button in new[] { upgrade, disabled, locked })
            button.Clicked += item.UpgradeClicked;
        // Each pass of the loop has its own index variable, so each handler keeps its own number.
        // Index 0 calls CaptainClicked(1), matching the numbering used when the seats are filled.
        foreach (var (index, seat) in seats.Index())
            Kit.Tappable(seat.Root).OnClick(() => item.CaptainClicked(index + 1));
        return item;
    }

    /// <summary>
    /// Puts the figure and the "?" disc into one group, and hands both to the seat as well so that
    /// it can reach them without searching the tree.
    /// </summary>
    private static BoatCaptainSeat Seat(float x)
    {
        var figure = Kit.Picture(56, 88).Named("Figure");
        var blank = Kit.Disc(Tone.Grey.Lip, 46, "?").Named("Unknown");
        return new BoatCaptainSeat(Kit.Group("Captain", figure, blank).Sized(62, 92).At(x, 0).With(new TouchArea()), figure, blank.Node);
    }

    /// <summary>
    /// The state string becomes the node's name, by which the toggle finds it. The notice fills the
    /// toggle's area, so the whole strip can be clicked.
    /// </summary>
    private static Button Notice(string state, string key, string text) =>
        Kit.Button(Tone.Navy, Kit.Row(Kit.Icon("Icon-Lock", 26), Kit.Outlined(key, text).AtMost(300))).Named(state).Fill();
}
