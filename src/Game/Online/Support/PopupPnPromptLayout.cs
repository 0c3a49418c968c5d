/*
 * Builds the reminder popup. The popup object is made before the dialog, because the two buttons
 * take its methods as their click handlers; Kit.Popup then joins the two.
 */
namespace Harborline.Game.Online.Support;

static class PopupPnPromptLayout
{
    public static Node Build()
    {
        var popup = new PopupPnPrompt();
        return Kit.Popup(popup, Kit.Dialog(Kit.Title("pn-prompt-title", "Ship's Bell"),
            Kit.Showcase(130, Kit.Icon("Icon-Bell", 88).With(new Sway { Rock = 10, Period = 1 })),
            Kit.Body("pn-prompt-body", "Shall we remind you when a free crate or a new boat is ready?"),
            Kit.Row(
                Kit.Button(Tone.Blue, "pn-prompt-no", "No, Thanks").OnClick(popup.NoClicked),
                Kit.Button(Tone.Go, "pn-prompt-yes", "Remind Me").OnClick(popup.YesClicked))));
    }
}
