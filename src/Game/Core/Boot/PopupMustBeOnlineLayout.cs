/*
 * Builds the popup's dialog with two faces in one toggle, a Retry button and a spinner, and ties
 * the button to the popup's Retry.
 */
namespace Harborline.Game.Core.Boot;

static class PopupMustBeOnlineLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Stop, Kit.Title("offline-title", "Connection Lost"),
            OfflinePicture.Build(),
            Kit.Body("offline-body", "The harbour needs its server to keep time. Your captains fish on until you are back."),
            Kit.Toggle(
                Kit.Row(Kit.Button(Tone.Go, "boot-retry", "Retry").As(out var retry)).Named(PopupMustBeOnline.OfflineFace),
                Kit.Row(Kit.Spinner(30), Kit.Ink("offline-connecting", "Connecting...")).Tall(Theme.ButtonHeight)
                    .Named(PopupMustBeOnline.LoadingFace)).As(out var toggle));

        // The popup picks a face by its name, so both rows above carry its constants. Without a
        // close button, Retry is the only button here.
        var popup = new PopupMustBeOnline { Toggle = toggle, ShowCloseButton = false };
        retry.Clicked += popup.Retry;
        return Kit.Popup(popup, frame);
    }
}
