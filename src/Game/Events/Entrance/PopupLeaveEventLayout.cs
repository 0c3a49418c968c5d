/*
 * Builds the leave dialog, with the two places side by side above the question and the buttons to
 * stay or return, then attaches the popup's handlers to them.
 */
namespace Harborline.Game.Events.Entrance;

static class PopupLeaveEventLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Purple, Kit.Title("event-leave-title", "Leave the Event?"),
            Kit.Showcase(140,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 34),
                Kit.Icon(104).At(-100, 0).As(out var from),
                Kit.Icon("Icon-Next", 36).Set(it => it.Color = Tone.Gold.Lip).With(new Sway { Bob = new Vector2(4, 0), Period = 1 }),
                Kit.Icon(104).At(100, 0).As(out var to)),
            Kit.Plaque(Kit.Outlined().As(out var description)),
            Kit.Row(
                Kit.Button(Tone.Blue, "event-leave-stay", "Stay").As(out var stay),
                Kit.Button(Tone.Go, "event-leave-confirm", "Return").Named("Leave").As(out var leave)));

        // The icon on the left is the event and the one on the right is home, which matches the
        // arrow between them. Swapping them would reverse the trip shown.
        var popup = new PopupLeaveEvent { Description = description, EventIcon = from, HomeIcon = to };
        stay.Clicked += popup.Hide;
        leave.Clicked += popup.ConfirmLeaveEvent;
        return Kit.Popup(popup, frame);
    }
}
