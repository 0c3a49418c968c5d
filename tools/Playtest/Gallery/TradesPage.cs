/*
 * Photographs two trader's offers in one game: the first is also accepted by watching its video,
 * the second is only shown. Popups are hidden in between, so that nothing covers the second trader
 * when it is tapped.
 */
namespace Harborline.Playtest.Gallery;

sealed class TradesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 3, lines: 3);
            Bargains.CalmTheSea(state);
            state.FindOrCreateBoatState("BoatC-1").WithSurplus(32);
            state.FindOrCreateCaptainState("CaptainR-1").WithSurplus(-1);
        });
        game.SummonTrader("trade-bc");
        studio.Shot("trade-trader", settle: 2.4);
        game.Tap("Trader > Trade");
        studio.Shot("trade-cards-by-video");
        game.WatchVideo("PopupTradeOffer > Watch Ad");
        PopupController.Instance.HideAll();

        game.SummonTrader("trade-bp");
        game.Tap("Trader > Trade");
        studio.Shot("trade-pearls");
    }
}
