namespace Harborline.Game.UI.Popups;

static class PopupQuitGameLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("quit-title", "Leaving port?"),
            Kit.Showcase(140,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 40),
                Kit.Picture("BoatC-1", 158, 110).At(0, 4).With(new Sway { Bob = new Vector2(0, 2), Rock = 2, Period = 2.6f }),
                Kit.Icon("Icon-Sleep", 40).At(96, 34).With(new Sway { Breath = 0.1f })),
            Kit.Body().Named("Message").As(out var message),
            Kit.Row(
                Kit.Button(Tone.Go, "quit-stay", "Stay").As(out var stay),
                Kit.Button(Tone.Stop, "quit-confirm", "Quit").As(out var quit)));

        var popup = new PopupQuitGame { MessageLabel = message };
        stay.Clicked += popup.Hide;
        quit.Clicked += popup.ConfirmQuit;
        return Kit.Popup(popup, frame);
    }
}
