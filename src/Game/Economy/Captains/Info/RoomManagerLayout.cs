namespace Harborline.Game.Economy.Captains.Info;

/// <summary>A station's captain slot and boost button. The harbour shows neither, as nothing in it starts a captain's boost.</summary>
public static class RoomManagerLayout
{
    private static readonly AnimationClip Wobble = new AnimationClip("Wobble", 0.6f, loops: true)
        .Rotation("", (0, -12), (0.3f, 12), (0.6f, -12));

    public static RoomManagerController Slot(ManagerRoles room)
    {
        var slot = Kit.Panel(Theme.Sky).Sized(84, 96).Add(
            Kit.Rays(80, Tone.Gold.Face).AsNode(out var shine),
            Kit.Group("Assigned", Kit.Icon(84).As(out var portrait), Kit.Icon(24).At(-28, -34).As(out var boostIcon)).As(out var assigned),
            Kit.Group("Vacant", Kit.Icon("Icon-Captain", 48), Kit.Icon("Icon-Plus", 22).At(20, -22).AsNode(out var hire))
                .As(out var vacant),
            Kit.Icon("Lightning", 30).At(30, -32).AsNode(out var boost),
            Kit.Icon("Icon-Star", 30).At(30, -32).AsNode(out var legendaryBoost),
            Kit.Badge().With(new ClipPlayer(Wobble)).AsNode(out var badge));

        var view = new RoomSlotView(assigned, vacant, hire, boost, legendaryBoost, boostIcon, portrait, slot, [badge], [shine]);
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
