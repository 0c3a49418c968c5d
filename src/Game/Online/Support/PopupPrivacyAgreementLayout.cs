/*
 * Builds the privacy popup around a popup object made first, so that the buttons can take its
 * methods as handlers. The close button is off, which leaves "I Agree" as the one button here that
 * hides the dialog; the other two open a page and leave it up.
 */
namespace Harborline.Game.Online.Support;

static class PopupPrivacyAgreementLayout
{
    public static Node Build()
    {
        var popup = new PopupPrivacyAgreement { ShowCloseButton = false };
        return Kit.Popup(popup, Kit.Dialog(Kit.Title("privacy-title", "Welcome Aboard"),
            Kit.Showcase(140, Kit.Icon("Emblem", 116).With(new Sway { Rock = 3, Period = 3 }), Kit.Icon("Icon-Lock", 48).At(56, -34)),
            Kit.Body("privacy-body", "Before you cast off, please read how the game treats your data, and the terms on which you play."),
            Kit.Row(
                Kit.Button(Tone.Blue, Kit.ButtonText("privacy-policy", "Privacy Policy", Theme.BodyText))
                    .Tall(44).OnClick(popup.ViewPrivacyPolicy),
                Kit.Button(Tone.Blue, Kit.ButtonText("privacy-terms", "Terms of Use", Theme.BodyText)).Tall(44).OnClick(popup.ViewToS)),
            Kit.Button(Tone.Go, "privacy-agree", "I Agree").OnClick(popup.OkPressed)));
    }
}
