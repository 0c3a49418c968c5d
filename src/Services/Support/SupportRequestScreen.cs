/*
 * Builds a dialog from two columns, a form and a receipt, and shows one at a time. Open ties the
 * form's button to the caller's keep function: a returned file path fills the receipt and swaps
 * the columns, while null leaves the form up with its text so that the player can try again.
 * Nothing is stored here.
 */
using Harborline.Services.Pages;

namespace Harborline.Services.Support;

/// <summary>Takes the player's words, and tells them where they were put.</summary>
internal static class SupportRequestScreen
{
    private const int LongestRequest = 500;

    /// <param name="keep">Stores a request and returns its file, or null when it failed.</param>
    public static void Open(Func<string, string?> keep)
    {
        var frame = Kit.Dialog(Kit.Title("support-title", "Support"),
            Kit.Column(
                Kit.Row(Kit.Icon("Icon-Chat", 56),
                    Kit.Body("support-ask", "Tell us what happened, and what you expected.").Aligned(Anchor.Left)),
                Notepad().As(out var field),
                Kit.Button(Tone.Go, "support-keep", "Save Request").As(out var submit)).AsNode(out var form),
            Kit.Column(
                Kit.Showcase(120, Kit.Icon("Icon-Mail", 84).With(new Sway { Rock = 4 })),
                Kit.Body("support-kept", "Your request is in this file. Pass it on to whoever gave you the game:"),
                Kit.Well(Kit.Body("", Theme.SmallText).As(out var place)),
                Kit.Button(Tone.Blue, "support-copy", "Copy Path").As(out var copy)).Inactive().AsNode(out var receipt));

        // The path must appear literally, so its label does not read tags. The button starts
        // disabled because TextChanged has not yet run for the empty field.
        place.Renderer.ReadsTags = submit.IsInteractable = false;
        field.TextChanged += text => submit.IsInteractable = !string.IsNullOrWhiteSpace(text);
        submit.Clicked += Submit;
        copy.Clicked += () => Host.Shell.Share(place.Text);
        ServiceScreen.Open("Support Request", frame);
        field.Focus();

        void Submit()
        {
            if (keep(field.Text) is not { } file)
            {
                OverlayMessageManager.Existing?.Show(Language.Lookup("error-save", "There was a problem saving, please try again"));
                return;
            }

            // Copy Path reads this label when clicked, so the path has to be in place before the
            // receipt is shown.
            place.Text = file;
            form.SetActive(false);
            receipt.SetActive(true);
        }
    }

    private static TextField Notepad()
    {
        var text = Kit.Ink().Aligned(Anchor.TopLeft).Fill(12);
        var hint = Kit.Ink("support-hint", "Type here").Tinted(Theme.Faded).Docked(Anchor.TopLeft, 12, -12);
        var field = new TextField { Label = text.Renderer, MaxLength = LongestRequest, Wraps = true };
        // A single space already hides the hint, yet the save button stays disabled, since that
        // check ignores white space.
        field.TextChanged += typed => hint.Node.SetActive(typed.Length == 0);
        return field.Tall(190).FlexWidth().With(Kit.Panel(Color.White, 12)).Add(hint, text);
    }
}
