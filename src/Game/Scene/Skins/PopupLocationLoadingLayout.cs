/*
 * Builds the loading curtain, a filling group of backdrop, caption and spinner, and hands it to a
 * new PopupLocationLoading to fade.
 */
namespace Harborline.Game.Scene.Skins;

static class PopupLocationLoadingLayout
{
    public static Node Build()
    {
        var curtain = Kit.Group("Curtain").Fill().Add(
            Kit.Picture("Loading-Background", 450, 800),
            Kit.Outlined("location-loading", "Setting sail...", 34).At(0, 220).AtMost(410),
            Kit.Spinner(44).At(0, -320));

        return Kit.Popup(new PopupLocationLoading(), curtain);
    }
}
