/*
 * Builds the travel screen: a picture of the screen's size, and over it a toggle between the
 * spinner and the error panel with its retry button. The views are named by PopupEventLoad's
 * constants, because its ShowView selects them by name.
 */
namespace Harborline.Game.Events.Entrance;

static class PopupEventLoadLayout
{
    public static Node Build()
    {
        var views = Kit.Toggle(
            Kit.Column(Kit.Spinner(44), Kit.Outlined("event-sailing", "Setting sail...", Theme.TitleText)).Named(PopupEventLoad.Loading),
            Kit.Column(
                    Kit.Body("event-trip-error", "The harbour could not be loaded. Check your connection."),
                    Kit.Button(Tone.Go, "event-retry", "Retry").Wide(200).As(out var retry))
                .Padded(18, 16).With(Kit.Panel(Theme.Cream, 20)).Named(PopupEventLoad.Retry));

        var frame = Kit.Group("Voyage",
            Kit.Picture("Loading-Background", Screen.Width, Screen.Height),
            views.Wide(340).At(0, 215)).Fill();

        var popup = new PopupEventLoad { LoadingToggle = views };
        retry.Clicked += popup.RetryPressed;
        return Kit.Popup(popup, frame);
    }
}
