/*
 * Shows the player's standing consent and asks for a new one. Either button closes the dialog and
 * then passes its answer to the callback. Escape closes it with no callback, so whatever the
 * opener has stored stays as it was.
 */
namespace Harborline.Services.Ads;

/// <summary>Asks whether videos may be chosen with the help of the player's data. Escape leaves the last answer standing.</summary>
public sealed class ConsentDialog : ModalOverlay
{
    public static ConsentDialog Build(bool hasConsent, Action<bool> answered)
    {
        // Made before its content, because the buttons' click handlers capture it in order to
        // close it.
        var dialog = new ConsentDialog();
        string standing = hasConsent
            ? Language.Lookup("consent-given", "At present you allow it.")
            : Language.Lookup("consent-withheld", "At present you do not allow it.");

        return dialog.Add(
            new Box { Color = Theme.Dimmer }.Fill(),
            Kit.Dialog(Kit.Title(Language.Lookup("consent-title", "Your privacy")),
                Kit.Showcase(110, Kit.Icon("Icon-Video", 64).At(-36, 0), Kit.Icon("Icon-Lock", 56).At(40, 0)),
                Kit.Body(Language.Lookup("consent-body", "May videos be chosen to suit you? The rewards are the same either way.")),
                Kit.Body(standing, Theme.SmallText).Tinted(Theme.Faded),
                Kit.Row(
                    Answer(Tone.Blue, "consent-decline", "Don't Allow", isGiven: false),
                    Answer(Tone.Go, "consent-allow", "Allow", isGiven: true))));

        Button Answer(Tone tone, string key, string text, bool isGiven) =>
            Kit.Button(tone, Kit.ButtonText(Language.Lookup(key, text))).Named(key).OnClick(() =>
            {
                // Closing comes first, so the callback runs with this dialog already told to
                // close, and a callback that throws, say on a failed file write, does not skip the
                // closing.
                dialog.Close();
                answered(isGiven);
            });
    }

    protected override void Advance(float seconds)
    {
        if (Keyboard.WasPressed(Key.Escape))
            Close();
    }
}
