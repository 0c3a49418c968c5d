/*
 * Takes the pictures of the boat collection, its upgrade confirmations, level-ups and details. One
 * long session is prepared with boats at chosen levels and card counts, then driven by taps, so
 * each shot depends on the screen that the steps before it left open. A second session shows the
 * collection during an event.
 */
namespace Harborline.Playtest.Gallery;

sealed class BoatCardsPage : IGalleryPage
{
    private const string Confirm = "PopupConfirmBoatPurchase > Confirm";

    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 1, lines: 2);
            state.AddPearls(640, "Gallery");
            state.DealBoat("BoatC-1", level: 2, cards: 40);
            // A single card, against 40 for BoatC-1, so that the two confirmations differ.
            state.DealBoat("BoatC-2", level: 3, cards: 1);
            state.DealBoat("BoatE-1", level: 1, cards: 30);
            var veteran = state.FindOrCreateBoatState("BoatR-3");
            // Climbs one level at a time until the state itself reports the top, so no maximum is
            // written here.
            while (!veteran.isMaxLevel)
                veteran.Level++;
        });
        game.Tap("BoatCollectionButtonController");
        studio.Shot("boats-collection");
        game.Tap("BoatC-2 > Upgrade");
        studio.Shot("boats-confirm-short");
        game.Tap("Close");

        game.Tap("BoatE-1 > Upgrade");
        game.Tap(Confirm);
        studio.Shot("boats-level-up-draining", settle: 1.2);
        // No tap comes between this shot and the last, so both show the same level-up at different
        // moments.
        studio.Shot("boats-level-up", settle: 1.7);
        game.Tap("PopupBoatUpgraded > Frame");
        studio.Shot("boats-collection-other-seasons");
        game.Tap("BoatL-1 > Locked");
        studio.Shot("boats-collection-locked", settle: 3);

        game.Tap("BoatC-1 > Upgrade");
        studio.Shot("boats-confirm");
        game.Tap(Confirm);
        studio.Shot("boats-level-up-in-scene", settle: 1.5);
        game.Wait(3);

        foreach (var (key, shot) in new[] { ("BoatC-1", "boats-details"), ("BoatR-3", "boats-details-at-top"), ("BoatL-1", "boats-details-locked") })
        {
            // Opened directly rather than by taps, and an unknown key stops the run.
            PopupBoatDetails.ShowFor(GameSettingsManager.Instance.FindBoat(key) ?? throw new PlaytestException($"No boat {key}."));
            studio.Shot(shot);
        }

        // The variable is reassigned because the taps below must reach the new session.
        game = studio.Boot(state => LiveEvents.StartInEvent(state));
        game.Tap("BoatCollectionButtonController");
        studio.Shot("boats-collection-in-event");
    }
}
