/*
 * Opens a season 3 harbour's offers one after another, and buys one so that its successor can be
 * pictured too.
 */
namespace Harborline.Playtest.Gallery;

sealed class OffersPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 3, lines: 9);
            Bargains.CalmTheSea(state);
            // Given before the boot, to pay for the offer bought with gems below.
            state.AddGems(200, arePaid: false, "gallery");
        });
        OfferManager.Instance.RefreshOffers(game.State.CurrentLocationState);
        studio.Shot("offer-icons");
        game.Tap("Offer 2");
        studio.Shot("offer-cards");
        game.Tap("Close");
        game.Tap("Offer 1");
        studio.Shot("offer-for-gems");
        game.Tap("PopupOffer > Buy");
        // The bought offer needs time to make way: the same "Offer 1" then opens the one with a
        // chest.
        game.Wait(4);
        game.Tap("Offer 1");
        studio.Shot("offer-with-chest");
        game.Tap("Close");

        GameSettingsManager.Instance.Defaults.ShowProfitBoostIAP = true;
        game.Tap("Permanent Offer");
        studio.Shot("offer-permanent");
    }
}
