/*
 * Photographs the video boost from its offer to its running state, then three more popups raised
 * by direct calls in the same game. HideAll before each of those keeps the previous popup out of
 * the picture.
 */
namespace Harborline.Playtest.Gallery;

sealed class VideosPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 2, lines: 2));
        game.State.HasSeenFreeAd = true;
        game.Tap(nameof(ButtonAdView2x));
        studio.Shot("video-boost");
        game.Tap("Watch Ad");
        studio.Shot("video-playing", settle: 2.4);
        // The boost popup has to be gone before its button on the HUD is tapped again.
        game.WaitUntilGone(nameof(PopupAd2xBoost) + " > Frame");
        game.Wait(3);
        game.Tap(nameof(ButtonAdView2x));
        studio.Shot("video-boost-running");

        PopupController.Instance.HideAll();
        AdManager.Instance.OnOfferwallCredited(new() { ["credits"] = 40 });
        studio.Shot("video-offerwall-summary");

        PopupController.Instance.HideAll();
        PopupFakeAd.Instance.ShowWithCallback(null);
        studio.Shot("video-placeholder");

        PopupController.Instance.HideAll();
        Host.Ads.ShowConsentDialog();
        studio.Shot("video-consent");
    }
}
