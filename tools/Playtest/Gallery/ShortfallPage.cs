/*
 * Asks one popup for each kind of shortage in turn, then hides it and drops rewards over the open
 * harbour. The popup is shown again without closing between pictures, so each call replaces what
 * the last one showed.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>Each thing that can be missing, and rewards in flight.</summary>
sealed class ShortfallPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        var harbour = game.State.CurrentLocationState;
        var line = BoatsController.Instance.AllBoats[0].GeneratorSetting;
        var captain = GameSettingsManager.Instance.FindCaptain(line.CaptainKey);
        var popup = PopupLazyPurchase.Instance;

        popup.ShowLazyPurchase(CurrencyTypes.Gems, 500, harbour);
        studio.Shot("shortfall-gems");
        // Measured from what is held, so that exactly 20 are missing: with 30 pearls the price is
        // 50.
        popup.ShowLazyPurchase(CurrencyTypes.Tokins, game.State.Pearls + 20, harbour);
        studio.Shot("shortfall-pearls");
        popup.ShowLazyPurchase(CurrencyTypes.Tokins, 9_000, harbour);
        studio.Shot("shortfall-many-pearls");
        // For cards the amount is 0, and the boat or captain passed along says which card is
        // missing.
        popup.ShowLazyPurchase(PopupLazyPurchase.BoatCard, 0, harbour, boat: line.BoatSetting);
        studio.Shot("shortfall-boat-cards");
        game.State.Deal(line.CaptainKey, level: 2);
        popup.ShowLazyPurchase(PopupLazyPurchase.CaptainCard, 0, harbour, captain: captain);
        studio.Shot("shortfall-captain-cards");
        popup.Hide();

        var doobers = DooberController.Instance;
        doobers.DropGems(40, 8, new Vector2(90, -200));
        // The delays stagger the drops, and all of them start before the picture's settle of 0.8
        // is over.
        doobers.DropOneCoin(new Vector2(-60, -400), delay: 0.2f);
        doobers.DropCrate(CrateSkinsPrefab.Reference.Skins[0].SkinType, new Vector2(0, 100), delay: 0.3f);
        // FindCaptain may find none, and then the other rewards fly without the card.
        if (captain is not null)
            doobers.DropMilestoneCaptainCard(3, captain, line.Milestones[0], new Vector2(-90, -60), token: null);
        studio.Shot("fly-outs", settle: 0.8);
    }
}
