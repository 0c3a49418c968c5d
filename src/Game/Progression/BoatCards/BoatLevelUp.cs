namespace Harborline.Game.Progression.BoatCards;

/// <summary>The road to a boat's next card level: the question, the attempt, and what is offered when it cannot be paid.</summary>
public sealed class BoatLevelUp : BaseNonComponent
{
    /// <summary>What the boat multiplies its catches by, for good.</summary>
    public static double MultiplierOf(string boatKey) =>
        GameStateQuery.GetBoatPermanentProfitMultiplier(boatKey, GameState.CurrentLocationId);

    /// <summary>The same one level up; null at the top level.</summary>
    public static double? NextMultiplierOf(BoatState card) =>
        MultiplierOf(card.Key) / card.ProfitMultiplier * card.NextPropertyLevelSettings?.ProfitMultiplier;

    /// <summary>Asks first, and asks again once a shortfall has been paid.</summary>
    public static void Propose(BoatSetting boat)
    {
        var card = GameState.FindOrCreateBoatState(boat.Key);
        if (card.IsUnlocked)
            PopupConfirmBoatPurchase.Instance.Confirm(() => DoLevelUp(boat, retry: () => Propose(boat)), card);
        else
            RefuseLocked();
    }

    public static void DoLevelUp(BoatSetting boat, Action retry)
    {
        var card = GameState.FindOrCreateBoatState(boat.Key);
        var multiplierBefore = MultiplierOf(boat.Key);
        if (card.LevelUp())
        {
            PopupBoatUpgraded.Instance.ShowForBoat(boat, multiplierBefore);
            SoundManager.Instance.Play("Purchase-Store-Item");
        }
        else if (!card.IsUnlocked)
        {
            RefuseLocked();
        }
        else if (card.NextLevelSettings is not { } next)
        {
            var message = Language.Lookup("boat-max-level-target", "{target} is upgraded to the Maximum level.");
            OverlayMessageManager.Instance.Show(message.Replace("{target}", boat.Name));
        }
        else if (card.HasCardsForLevelUp)
        {
            CardShortfall.OfferPearls(next.PearlCost, retry);
        }
        else if (boat.Rarity == RarityLevels.Legendary || !GameSettingsManager.Defaults.CanPurchaseStrainCard)
        {
            var missing = next.CardsRequired - card.BoatCardCount;
            var message = Language.LookupCount("boat-need-cards", missing, "You need {count} more boat cards to upgrade {target}",
                "You need {count} more boat cards to upgrade {target}");
            OverlayMessageManager.Instance.Show(message.Replace("{target}", boat.Name));
        }
        else
        {
            CardShortfall.OfferCards(boat, retry);
        }
    }

    private static void RefuseLocked() =>
        OverlayMessageManager.Instance.Show(Language.Lookup("boat-unlock-to-upgrade", "You must unlock this boat before upgrading it."));
}
