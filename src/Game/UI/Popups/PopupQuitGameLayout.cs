namespace Harborline.Game.UI.Popups;

static class PopupQuitGameLayout
{
    /// <summary>Above the cut-scene's camera, its transitions and the messages over them.</summary>
    private const int QuestionDepth = 4;

    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("quit-title", "Leaving Port?"),
            Kit.Showcase(140,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 40),
                Kit.Picture("BoatC-1", 158, 110).At(0, 4).With(new Sway { Bob = new Vector2(0, 2), Rock = 2, Period = 2.6f }),
                Kit.Icon("Icon-Sleep", 40).At(96, 34).With(new Sway { Breath = 0.1f })),
            Kit.Body().Named("Message").As(out var message),
            Kit.Row(
                Kit.Button(Tone.Go, "quit-stay", "Stay").As(out var stay),
                Kit.Button(Tone.Stop, "quit-confirm", "Quit").As(out var quit)));

        // Over a cut-scene this lens draws the question: the scene's own camera covers everything else.
        var lens = new Camera { Depth = QuestionDepth, LayerMask = PopupQuitGame.OverStory.Mask };
        var popup = new PopupQuitGame { MessageLabel = message, Lens = lens };
        stay.Clicked += popup.Hide;
        quit.Clicked += popup.ConfirmQuit;
        var built = Kit.Popup(popup, frame);
        popup.ContentRoot.Add(new Node("Lens").With(lens));
        return built;
    }
}
