/*
 * Builds the node tree of the forced-upgrade dialog and ties its button to a new
 * PopupForceUpgrade, which is then wrapped together with the frame.
 */
namespace Harborline.Game.Config.Loading;

static class PopupForceUpgradeLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("force-upgrade-title", "Time for a Refit!"),
            Kit.Showcase(160,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 44),
                Kit.Picture("BoatC-3", 172, 120).At(0, 6).With(new Sway { Bob = new Vector2(0, 2), Rock = 2, Period = 2.6f }),
                Kit.Icon("Icon-Star", 40).At(-122, 36).With(new Sway { Breath = 0.1f }),
                Kit.Icon("Icon-Gift", 48).At(124, 30).With(new Sway { Rock = 8 })),
            Kit.Body("force-upgrade-body",
                "A new version of Harborline has come in. Update to sail on: your harbour will be as you left it."),
            Kit.Button(Tone.Go, "force-upgrade-button", "Get the Update").As(out var update));

        // Without a close button, pressing the update button only opens the store; the popup hides
        // when CheckForceUpgrade finds the installed version new enough.
        var popup = new PopupForceUpgrade { ShowCloseButton = false };
        update.Clicked += popup.OkPressed;
        return Kit.Popup(popup, frame);
    }
}
