/*
 * Boots a single game with a chosen hand of captain cards, then photographs the collection, the
 * details popup, costumes and level-ups. The shots share that one game, so each tap depends on the
 * popups the earlier taps left open, and moving a step changes what the later ones find on screen.
 */
namespace Harborline.Playtest.Gallery;

sealed class CaptainsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 1, lines: 2);
            state.AddPearls(640, "Gallery");
            state.Deal("CaptainC-1", level: 3, cards: 40);
            state.Deal("CaptainC-2", level: 2, cards: 1);
            state.Deal("CaptainC-3", level: 1, cards: 30);
            state.Deal("CaptainC-4", level: 4, cards: 9);
            state.Deal("CaptainE-2", level: 1, cards: 30);
            state.Deal("CaptainR-1", level: 1, cards: 30);
            state.Deal("CaptainC-1-Beach", level: 1, cards: 5);
        });
        studio.Shot("captains-hint-over-boat", settle: 3);
        game.Tap("CaptainCollectionButtonController");
        studio.Shot("captains-collection");

        Open(game, "CaptainC-1");
        studio.Shot("captains-details");
        game.Tap("CaptainC-1-Beach");
        studio.Shot("captains-costume");
        game.Tap("Equip");
        studio.Shot("captains-details-in-costume", settle: 1);
        // One Close is enough here, because Equip has already led back from the costume to the
        // details.
        game.Tap("Close");

        Open(game, "CaptainC-4");
        studio.Shot("captains-details-shipping");
        game.Tap("CaptainC-4-Racer");
        studio.Shot("captains-costume-locked");
        // Nothing was equipped, so the costume and the details beneath it each need a Close.
        game.Tap("Close");
        game.Tap("Close");

        // The boot deals no cards for CaptainC-5, which is what leaves these details locked.
        Open(game, "CaptainC-5");
        studio.Shot("captains-details-locked");
        game.Tap("Close");

        Open(game, "CaptainE-2");
        studio.Shot("captains-details-global");
        game.Tap("PopupCaptainDetails > upgrade");
        studio.Shot("captains-level-up-global", settle: 1.5);
        Open(game, "CaptainR-1");
        game.Tap("PopupCaptainDetails > upgrade");
        studio.Shot("captains-level-up", settle: 2.5);
        studio.Shot("captains-collection-other-seasons", settle: 3);

        foreach (var (captain, post) in new[] { ("CaptainC-1", "boat"), ("CaptainC-3", "transport"), ("CaptainC-4", "shipping") })
        {
            Open(game, captain);
            game.Tap("PopupCaptainDetails > upgrade");
            studio.Shot($"captains-level-up-{post}", settle: 1.5);
            // Brings the collection back for the next Open, which searches inside it.
            game.Tap("CaptainCollectionButtonController");
        }
    }

    private static void Open(GameDriver game, string captain) => game.Tap($"PopupCollection > {captain}");
}
