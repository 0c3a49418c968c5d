/*
 * Asks the player to confirm a level-up and shows its price and gain. Confirm opens the popup,
 * fills it from the boat's state and keeps the caller's callback. ConfirmPurchase runs that
 * callback, so the level-up itself is the caller's work and this class changes no boat.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>Asks whether a boat is to level up, with the price and the gain.</summary>
public sealed class PopupConfirmBoatPurchase : BasePopup<PopupConfirmBoatPurchase>
{
    public Action? CallbackIfPurchaseConfirmed { get; private set; }

    public required BoatShowcase Showcase { get; init; }
    public required UILabel DescriptionText { get; init; }
    public required Image FishIcon { get; init; }
    public required UILabel CurrentFishValue { get; init; }
    public required UILabel NextFishValue { get; init; }
    public required UILabel CardCount { get; init; }
    public required UILabel PearlCost { get; init; }
    public required Button UpgradeButton { get; init; }
    public required UILabel UpgradeButtonLabel { get; init; }
    public required Node[] ObjectsToHideWhenBoatIsMaxLevel { get; init; }

    /// <summary>
    /// Fills the popup once, so the colours and prices show the state at the time of the call and
    /// do not follow later changes.
    /// </summary>
    public void Confirm(Action confirmCallback, BoatState card)
    {
        Show();
        var next = card.NextLevelSettings;
        // Without a next level the card and pearl texts below come out empty, because null is
        // formatted as nothing. Hiding these pieces keeps bare icons from being left over.
        foreach (var piece in ObjectsToHideWhenBoatIsMaxLevel)
            piece.SetActive(next is not null);

        // The tone only signals whether the level can be paid for; the button is not switched off
        // here.
        UpgradeButton.Face.Tone = card.CanAffordLevelUp ? Tone.Go : Tone.Blue;
        UpgradeButtonLabel.Text = next is null ? CaptainWords.Max : Language.Lookup("upgrade", "Upgrade");
        (CardCount.Text, CardCount.Color) = ($"{next?.CardsRequired}", CaptainWords.PriceColor(card.HasCardsForLevelUp));
        (PearlCost.Text, PearlCost.Color) = ($"{next?.PearlCost}", CaptainWords.PriceColor(card.HasPearlsForLevelUp));
        Showcase.Show(card.BoatSetting);
        FishIcon.Sprite = card.BoatSetting?.FishSprite;
        CurrentFishValue.Text = Multiplier.SignFirst(BoatLevelUp.MultiplierOf(card.Key).Readable(1));
        // A null next multiplier means the top level, and "Max" stands in for the value.
        NextFishValue.Text = BoatLevelUp.NextMultiplierOf(card) is { } raised ? Multiplier.SignFirst(raised.Readable(1)) : CaptainWords.Max;
        // The level named is the one to be reached, so a boat at level 4 is asked about level 5.
        // The default text for the top level has no {value}, so there the second replacement
        // changes nothing.
        DescriptionText.Text = Question(isAtTop: next is null)
            .Replace("{target}", card.BoatSetting?.Name).Replace("{value}", $"{card.Level + 1}");
        CallbackIfPurchaseConfirmed = confirmCallback;
    }

    public void ConfirmPurchase()
    {
        // Without a stored callback the click does nothing and the popup stays open.
        if (CallbackIfPurchaseConfirmed is not { } confirmed)
            return;
        confirmed();
        // The callback may itself have hidden this popup, for instance by opening another screen,
        // so it is hidden only if still visible.
        if (IsVisible)
            Hide();
    }

    private static string Question(bool isAtTop) => isAtTop
        ? Language.Lookup("boat-upgrade-at-max", "<color=green>{target}</color> is at Max level!")
        : Language.Lookup(
            "boat-upgrade-confirm",
            "Are you sure you would like to upgrade <color=green>{target}</color> to level <color=green>{value}</color>?");
}
