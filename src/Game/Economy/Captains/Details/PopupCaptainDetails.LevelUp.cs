/*
 * Handles a press on the upgrade button by testing in turn for a locked captain, the top level and
 * a level-up that succeeds. What remains is a shortfall, which opens an offer that receives
 * UpgradeClicked, so a retry passes through all the same tests.
 */
namespace Harborline.Game.Economy.Captains.Details;

// The level-up, and what is offered when it cannot be paid.
public sealed partial class PopupCaptainDetails
{
    public void UpgradeClicked()
    {
        if (CaptainSetting is not { } captain || GameState.FindOrCreateCaptainState(captain.Key) is not { } card)
            return;
        CaptainState = card;

        if (!card.IsUnlocked)
        {
            NotReadyClicked();
        }
        else if (card.NextLevelSettings is not { } next)
        {
            var message = Language.Lookup("boat-max-level", "{target} is upgraded to the Maximum level.");
            OverlayMessage.Show(message.Replace("{target}", captain.Name));
        }
        else if (!TryLevelUp(captain, card))
        {
            // Cards are settled first: pearls are offered only when the cards suffice, so a player
            // short of both sees the card offer.
            if (card.HasCardsForLevelUp)
                CardShortfall.OfferPearls(next.PearlCost, UpgradeClicked);
            else
                CardShortfall.OfferCards(captain, UpgradeClicked);
        }
    }

    public void CratesButtonClicked() => StoreScreens.Current.ShowSection(PopupStoreTabs.Crates);

    private static bool TryLevelUp(CaptainSetting captain, CaptainState card)
    {
        if (!card.LevelUp())
            return false;

        // Must come before the upgrade popup is shown, or that one would be hidden too.
        PopupController.HideAll();
        PopupCaptainUpgrade.Instance.ShowForCaptain(captain);
        PopupCollection.Instance.RefreshCards();
        SoundManager.Play("Purchase-Store-Item");
        return true;
    }
}
