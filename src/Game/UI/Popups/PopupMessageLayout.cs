/*
 * Builds the message popup: a dialog whose title and body labels go to PopupMessage, which fills
 * them in Show.
 */
namespace Harborline.Game.UI.Popups;

static class PopupMessageLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Icon("Icon-Mail", 64).With(new Sway { Rock = 4 }),
            Kit.Body().As(out var message),
            Kit.Button(Tone.Go, "message-ok", "OK").Wide(180).With(new HidePopupButton()));

        // Other players' names come this way.
        title.Renderer.ReadsTags = message.Renderer.ReadsTags = false;
        // The labels start without text here, and the frame's width comes from PopupFrameSize at
        // start.
        return Kit.Popup(new PopupMessage { TitleLabel = title, MessageLabel = message }, frame.With(new PopupFrameSize()));
    }
}
