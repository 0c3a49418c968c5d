/*
 * Photographs the offer popup and two stretches of the store for each theme. The first theme's
 * game then goes on into ShootLaterOffers, which buys the offer and shows what the store puts in
 * its place. That method starts with the store open, as the loop leaves it.
 */
namespace Harborline.Playtest.Gallery;

sealed class EventStorePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in LiveEvents.Themes)
        {
            var game = studio.Boot(state =>
            {
                LiveEvents.StartInEvent(state, lines: 2);
                Bargains.CalmTheSea(state);
                state.AddGems(200, arePaid: false, "gallery");
            }, options => options.InWeekOf(theme));
            game.WaitFor("PopupEventOffer > Buy");
            studio.Shot($"event-offer-{theme}");
            game.Tap("Close");
            game.VisitStore(PopupStoreTabs.Crates);
            game.Tap("Offers Tab");
            studio.Shot($"event-store-{theme}");
            game.VisitStore(PopupStoreTabs.TimeSkips);
            studio.Shot($"event-store-{theme}-lower");
            // The later offers are shot for one theme, in the game that is already running.
            if (theme == LiveEvents.Themes[0])
                ShootLaterOffers(studio, game);
        }
    }

    private static void ShootLaterOffers(Studio studio, GameDriver game)
    {
        // The offer has to be bought first, as the next shot shows the store without it.
        game.Tap("Offer Card");
        game.Tap("PopupEventOffer > Buy");
        game.Wait(4);
        game.VisitStore(PopupStoreTabs.DailyDeals);
        studio.Shot("event-store-without-offer");

        game.Tap("Close");
        // The boot set up two lines; four are automated before the next offers are opened.
        Harbours.Automate(game.State.CurrentLocationState, lines: 4);
        game.Tap("Offer 2");
        studio.Shot("event-offer-cards");
        game.Tap("Close");
        game.VisitStore(PopupStoreTabs.Crates);
        game.Tap("Offers Tab");
        studio.Shot("event-store-profit-offer");
        game.Tap("Offer Card");
        studio.Shot("event-offer-with-chest");
    }
}
