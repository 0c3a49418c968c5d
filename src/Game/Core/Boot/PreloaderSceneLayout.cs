/*
 * Builds the node tree of the loading screen in code and wires it to its PreloaderScene component.
 * Build lays out the labels and bar, has BuildError make the error dialog, hands the captured
 * widgets to a new PreloaderScene, and only then subscribes the buttons, since their handlers live
 * on that object. The quit question is added as a further child before the component is attached
 * and returned.
 */
namespace Harborline.Game.Core.Boot;

static class PreloaderSceneLayout
{
    /// <summary>Above every other part of the loading screen, its error too.</summary>
    private const int QuestionOrder = 500;

    public static PreloaderScene Build()
    {
        var screen = Canvas.OnScreen().Named("Preloader").With(new PreloaderCheck()).Add(
            Kit.Picture("Loading-Background", Screen.Width, Screen.Height),
            Kit.Icon("Emblem", 104).At(0, 302).With(new Sway { Rock = 4, Period = 3.2f }),
            Kit.Outlined("Harborline", 62).Named("Name").At(0, 212).With(new Sway { Bob = new Vector2(0, 3), Period = 3.2f }),
            Kit.Outlined().Wrapping().Named("Tip").Sized(320, 48).At(0, -274).As(out var tip),
            Kit.Bar(Tone.Gold, 30).Wide(370).At(0, -322).As(out var bar),
            Kit.Outlined("", Theme.SmallestText).Named("PlayerId").AtMost(340).Docked(Anchor.BottomLeft, 10, 8).As(out var playerId),
            Kit.Outlined("", Theme.SmallestText).Named("Version").Docked(Anchor.BottomRight, -10, 8).As(out var version),
            BuildError(out var retry, out var store, out var quit).As(out var error));

        var preloader = new PreloaderScene
        {
            PlayerIDText = playerId,
            VersionText = version,
            ProgressText = bar.Label,
            TipLabel = tip,
            ProgressBar = bar,
            ErrorRoot = error,
        };
        // These three buttons act on the whole scene, so they are passed out of BuildError and
        // wired here; the two recovery buttons are wired inside it to PreloaderError.
        retry.Clicked += preloader.RetryPressed;
        store.Clicked += preloader.GotoUpdateURL;
        quit.Clicked += preloader.QuitPressed;
        screen.Node.Add(BuildQuitQuestion());
        return screen.Node.AddComponent(preloader);
    }

    /// <summary>Escape asks whether to leave while the game loads, as it does over the harbour.</summary>
    private static Node BuildQuitQuestion()
    {
        var question = PopupQuitGameLayout.Build();
        // The order is set only if the popup has a root canvas; without one the assignment is
        // skipped and nothing throws.
        question.Require<PopupQuitGame>().RootCanvas?.SortingOrder = QuestionOrder;
        return question;
    }

    private static PreloaderError BuildError(out Button retry, out Button store, out Button quit)
    {
        var choices = new List<(Node, UILabel)>();
        // Creates a button and also records its node with its caption, so a choice made any other
        // way would be missing from the list given to PreloaderErrorButtons. The key serves as
        // both text key and node name.
        Button Choice(Tone tone, string key, string text)
        {
            var caption = Kit.ButtonText(key, text);
            var button = Kit.Button(tone, caption).Named(key);
            choices.Add((button.Node, caption));
            return button;
        }

        var frame = Kit.Dialog(Tone.Stop, Kit.Title("boot-error-title", "Run Aground!"),
            OfflinePicture.Build(),
            Kit.Body().Named("Reason").As(out var message),
            Kit.Column(
                Kit.Row(
                    Choice(Tone.Blue, "boot-error-update", "Update").As(out store),
                    Choice(Tone.Gold, "boot-error-use-copy", "Use the Copy").As(out var restore),
                    Choice(Tone.Stop, "boot-error-start-anew", "Start Anew").As(out var startAnew),
                    Choice(Tone.Stop, "quit-confirm", "Quit").As(out quit),
                    Choice(Tone.Go, "boot-retry", "Retry").As(out retry)).As(out var row),
                Kit.Row().Named("Ahead").Inactive().As(out var aheadRow)).Named("Buttons").As(out var buttons));
        // The list is already full here, because the calls to Choice ran as arguments above, in
        // order from update to retry. All five buttons start in Row; AheadRow starts empty and
        // inactive, and Ahead is the retry button.
        buttons.With(new PreloaderErrorButtons { Row = row.Node, AheadRow = aheadRow.Node, Ahead = retry.Node, Choices = choices });

        var error = new PreloaderError
        {
            MessageLabel = message,
            StoreButton = store.Node,
            RestoreBackupButton = restore.Node,
            StartAnewButton = startAnew.Node,
            QuitButton = quit.Node,
        };
        // Both recovery buttons raise the same handler, so it gets no argument here that tells
        // which was pressed.
        restore.Clicked += error.RecoverPressed;
        startAnew.Clicked += error.RecoverPressed;
        // The error starts inactive. Its dimmer fills the screen and takes touches, so the
        // controls behind it can't be pressed while it shows.
        return error.Fill().Inactive().Add(new Box { Color = Theme.Dimmer, TakesTouches = true }.Fill(), frame.At(0, -20));
    }
}
