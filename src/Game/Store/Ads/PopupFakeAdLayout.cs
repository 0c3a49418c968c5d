/*
 * Builds the placeholder video's dialog; its button only hides the popup, and hiding is what runs
 * the callback given to ShowWithCallback.
 */
namespace Harborline.Game.Store.Ads;

static class PopupFakeAdLayout
{
    public static Node Build()
    {
        var popup = new PopupFakeAd();
        return Kit.Popup(popup, Kit.Dialog(Kit.Title("fake-ad-title", "A Word from Our Sponsor"),
            Kit.Showcase(170, Kit.Picture("Computer-Monitor", 168, 140).With(new Sway { Rock = 2 })),
            Kit.Button(Tone.Go, "fake-ad-continue", "Continue").OnClick(popup.Hide)));
    }
}
