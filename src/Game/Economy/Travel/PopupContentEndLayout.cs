/*
 * Builds the dialog's picture, text and two buttons, then connects the buttons to a new
 * PopupContentEnd, which decides which of them is seen.
 */
namespace Harborline.Game.Economy.Travel;

static class PopupContentEndLayout
{
    public static Node Build()
    {
        // The buttons in the toggle are named by the popup's own constants, because
        // ButtonToggle.Show picks one by that name. A button with another name would not be found.
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("content-end-title", "Master of the Seas!"),
            Kit.Showcase(170,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 40),
                Kit.Picture("BoatL-1", 170, 150).At(-58, 4).With(new Sway { Bob = new Vector2(0, 2), Rock = 2, Period = 2.6f }),
                Kit.Icon("Trophy3", 104).At(104, 14).With(new Sway { Breath = 0.04f })),
            Kit.Body("content-end-body", "You have reached the edge of the chart. Your fleet fishes on, and events still await you!"),
            Kit.Toggle(
                Kit.Button(Tone.Go, "content-end-ok", "Hooray!").Named(PopupContentEnd.OkChoice).As(out var ok),
                Kit.Button(Tone.Blue, "content-end-notify", "Notify Me").Named(PopupContentEnd.NotifyChoice).As(out var notify))
                .As(out var buttons));

        var popup = new PopupContentEnd { ButtonToggle = buttons };
        ok.Clicked += popup.Hide;
        notify.Clicked += popup.NotifyClicked;
        return Kit.Popup(popup, frame);
    }
}
