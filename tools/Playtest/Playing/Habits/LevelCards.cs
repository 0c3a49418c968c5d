/*
 * Levels up at most one card in a turn. Choose picks it from the state alone, and Act turns the
 * kind of card into a chain of taps through the popups to its upgrade button. A tap that fails
 * ends the chain without a gain, and popups left open fall to the habits that react to them.
 */
namespace Harborline.Playtest.Playing.Habits;

/// <summary>Spends pearls on the cards that are ready: first on a captain whom a hire waits for, else on the lowest.</summary>
public sealed class LevelCards(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        var hasRisen = Choose() switch
        {
            CaptainState captain => OpenDetails(captain.Key) && Finger.Tap(PopupCaptainDetails.Instance.UpgradeButton),
            CostumeState { CostumesSetting: { } costume } => OpenDetails(costume.BaseCaptain)
                && Finger.Open($"PopupCaptainDetails > {costume.CostumeId}", PopupCaptainCostumeDetails.Instance)
                && Finger.Tap(PopupCaptainCostumeDetails.Instance.UpgradeBtn),
            BoatState boat => Finger.Open(nameof(BoatCollectionButtonController), PopupBoatCollection.Instance)
                && Finger.Tap($"PopupBoatCollection > {boat.Key} > Upgrade")
                && Finger.Tap("PopupConfirmBoatPurchase > Confirm"),
            _ => false,
        };
        if (hasRisen)
            Bot.Pace.Gained();
    }

    private CardState? Choose()
    {
        var awaited = Stage.All(Harbour).Where(stage => !stage.IsAutomated).Select(stage => JuniorCaptain(stage.Terms))
            .FirstOrDefault(card => card is { HasCardsForLevelUp: true });
        // An awaited captain who has the cards but cannot be paid for yet gives null, so that the
        // pearls are saved for him and not spent on another card.
        if (awaited is not null)
            return awaited.CanAffordLevelUp ? awaited : null;

        var captains = CaptainStateQuery.Instance.UnlockedCaptains;
        var costumes = captains.SelectMany(captain => GameSettingsManager.Instance.FindCostumesByCaptain(captain.Key) ?? [])
            .Select(costume => costume.CostumeState);
        var boats = BoatsController.Instance.AllBoats.Select(boat => boat.BoatState);
        // The order settles ties, since MinBy keeps the first of equals: at the same level a
        // captain goes before a boat, and a boat before a costume.
        IEnumerable<CardState?> cards = [.. captains, .. boats, .. costumes];
        return cards.OfType<CardState>().Where(card => card.CanAffordLevelUp).MinBy(card => card.Level);
    }

    /// <summary>
    /// Null without a card or once the level is enough: where level 5 is required, a captain at 4
    /// is returned and one at 5 is not.
    /// </summary>
    private CaptainState? JuniorCaptain(AutomationTerms terms) =>
        State.FindCaptainState(terms.CaptainKey) is { } card && card.Level < terms.RequiredLevel ? card : null;

    private bool OpenDetails(string captainKey) =>
        Finger.Open(nameof(CaptainCollectionButtonController), PopupCollection.Instance)
        && Finger.Open($"PopupCollection > {captainKey}", PopupCaptainDetails.Instance);
}
