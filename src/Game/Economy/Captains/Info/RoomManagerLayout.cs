namespace Harborline.Game.Economy.Captains.Info;

/// <summary>
/// A station's captain slot, a medallion on the corner of its upgrade sign that shows the hired captain, and the boost button that
/// nothing binds. The slot has no badge: nothing in the harbour starts a captain's boost, so a mark that asks for one would never go away.
/// </summary>
public static class RoomManagerLayout
{
    private const float Size = 44;

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 1.2f, loops: true)
        .Scale("", (0, 0.9f), (0.6f, 1.1f, Ease.InOutSine), (1.2f, 0.9f, Ease.InOutSine));

    public static RoomManagerController Slot(ManagerRoles room, Action tapped)
    {
        var disc = Kit.Panel(Tone.Gold.Face, Size, Theme.ThinOutline).Sized(Size, Size).Add(
            new Mask { CornerRadius = Size }.Fill(new Insets(2)).Add(Kit.Icon(Size * 1.5f).At(0, -12).As(out var portrait)),
            Kit.Icon(20).Pinned(Anchor.BottomLeft, 4, 4).As(out var boostIcon));

        // A vacant slot draws nothing and takes no touch: the station's gold Hire button is the one way to hire its captain.
        var slot = Kit.Group("Captain Slot").Sized(Size, Size).Add(
            Kit.Tappable(Kit.Group("Assigned",
                    Kit.Rays(Size * 1.6f, Tone.Gold.Face).With(new ClipPlayer(Pulse)).AsNode(out var shine),
                    disc,
                    Kit.Icon("Lightning", 22).Pinned(Anchor.Top, 0, 4).AsNode(out var boost),
                    Kit.Icon("Icon-Star", 22).Pinned(Anchor.Top, 0, 4).AsNode(out var legendaryBoost)).Fill().As(out var assigned))
                .OnSceneTap(tapped),
            Kit.Group("Vacant", new Node("Hire").AsNode(out var hire)).Fill().As(out var vacant));

        var view = new RoomSlotView(assigned, vacant, hire, boost, legendaryBoost, boostIcon, portrait, disc, [], [shine]);
        return slot.Node.AddComponent<RoomManagerController>(
            room == ManagerRoles.Transport
                ? new ProcessingRoomManagerController { View = view }
                : new DispensaryManagerController { View = view });
    }

    public static ManagerBoostButton BoostButton(string captainId = "")
    {
        var face = Kit.Panel(Tone.Grey.Face).Sized(132, 48).Add(
            Kit.Bar(Tone.Gold, 22).Wide(88).At(14, 0).As(out var bar),
            Kit.Icon("Lightning", 30).At(-46, 0).AsNode(out var activate));
        return face.Node.AddComponent(new ManagerBoostButton
        {
            CaptainId = captainId,
            TimerLabel = bar.Label,
            ButtonImage = face,
            ActivateBoostButton = activate,
            ProgressFilledImage = bar,
        });
    }
}
