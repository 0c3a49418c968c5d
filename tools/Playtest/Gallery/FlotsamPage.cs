/*
 * Shoots the flotsam adrift, then opens a bottle and two chests with chosen rewards, so those
 * pictures do not depend on what the emitters deal.
 */
namespace Harborline.Playtest.Gallery;

sealed class FlotsamPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 3, lines: 3));
        game.WaitFor(nameof(FreeOfferBottle));
        game.Wait(8);
        AdOfferEmitter.Instance.EmitNow = true;
        studio.Shot("flotsam-afloat", settle: 8);
        // Clears the water and steps the game once, so that nothing still adrift mixes with the
        // offers opened below.
        FreeOfferEmitter.Instance.RemoveAll();
        AdOfferEmitter.Instance.RemoveAll();
        game.Step();

        game.OpenBottle(RewardDropTypes.Pearls, "10");
        studio.Shot("flotsam-bottle");
        game.Tap("PopupFreeOffer > flotsam-collect");
        studio.Shot("flotsam-bottle-toast", settle: 0.4);
        game.OpenChest(RewardDropTypes.Boost, "income1h", gemPrice: 10);
        studio.Shot("flotsam-chest-income");
        game.Tap("Close");
        game.OpenChest(RewardDropTypes.Cards, "8:cards-common");
        studio.Shot("flotsam-chest-cards");
    }
}
