/*
 * Keeps the popup's changing figures in step with the captain's state by polling. RefreshFacts
 * runs at each update while the popup is visible and compares a few values with those last shown;
 * only a difference leads to a redraw through ShowLevel, ShowBoost and ShowWork. Anything new
 * drawn here that depends on another value needs that value in shownFacts, or it can go stale.
 */
namespace Harborline.Game.Economy.Captains.Details;

// What can change while the popup is open: level, cards, price and boost.
public sealed partial class PopupCaptainDetails
{
    /// <summary>
    /// The values behind the last redraw. The language is among them because the texts are looked
    /// up, so switching it must redraw them.
    /// </summary>
    private (int Level, int Cards, bool HasPearls, float CostumeEffect, string? Language) shownFacts;

    public required TransformToggle CaptainStateToggle { get; init; }
    public required UILabel CaptainUnlockLabel { get; init; }
    public required UILabel CaptainNameLabel { get; init; }
    public required UILabel CaptainLevelLabel { get; init; }
    public required UILabel CaptainUpgradeCostLabel { get; init; }
    public required UILabel CardValueLabel { get; init; }
    public required ProgressBar CardProgressFill { get; init; }
    public required Node CardsRoot { get; init; }
    public required Node StarRoot { get; init; }
    public required Node ShineRoot { get; init; }
    public required ClipPlayer UpgradeAvailableAnimation { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Image Boost1Icon { get; init; }
    public required UILabel Boost1Label { get; init; }
    public required UILabel Boost1CurrentValue { get; init; }
    public required UILabel Boost1NextValue { get; init; }
    public required Image ArrowNextLevel { get; init; }
    public required Node AutomateRoot { get; init; }
    public required UILabel AutomateDescription { get; init; }
    public required Node GlobalRoot { get; init; }
    public required UILabel GlobalLabel { get; init; }

    /// <summary>For a mate, who runs no line: the boats whose profit the boost raises.</summary>
    public required Node CrewRoot { get; init; }
    public required UILabel CrewLabel { get; init; }

    private void RefreshFacts()
    {
        // Nothing can be drawn until ShowCaptainDetails has set both.
        if (CaptainSetting is not { } captain || CaptainState is not { } card)
            return;
        var facts = (card.Level, card.CaptainCardCount, card.HasPearlsForLevelUp, card.CostumeEffect, Language.SelectedLanguage);
        // Tuples compare element by element, so one more card or a changed costume bonus is enough
        // to redraw.
        if (facts == shownFacts)
            return;
        shownFacts = facts;

        CaptainNameLabel.Text = captain.Name;
        CaptainUnlockLabel.Text = CaptainWords.ReachSeason(captain);
        // Being unlocked is tested first, so an unlocked captain shows as such even when not
        // available in the current season.
        CaptainStateToggle.Show(
            card.IsUnlocked ? "Captain-Unlocked" : card.IsAvailableInCurrentSeason ? "Captain-Locked" : "Captain-Not-Available");
        ShowLevel(card);
        ShowBoost(captain, card);
        ShowWork(captain, card);
    }

    private void ShowLevel(CaptainState card)
    {
        StarRoot.SetActive(card.IsUnlocked);
        CardsRoot.SetActive(card.IsUnlocked);
        CaptainLevelLabel.Text = $"{card.Level}";
        CaptainUpgradeCostLabel.Text = card.NextLevelSettings is { } next ? $"{next.PearlCost}" : CaptainWords.Max;
        // At the top level the label holds a word instead of a price, so it is white and not
        // coloured by what the player can pay.
        CaptainUpgradeCostLabel.Color = card.IsMaxLevel ? Color.White : CaptainWords.PriceColor(card.HasPearlsForLevelUp);

        var (owned, required) = (card.CaptainCardCount, card.CardsRequiredForNextLevel);
        // The colour tag covers only the owned count: 3 of 5 gives a red 3, and 5 of 5 a green 5.
        CardValueLabel.Text = card.IsMaxLevel
            ? CaptainWords.Max
            : $"<color={(owned < required ? "red" : "green")}>{owned}</color> / {required}";
        CardProgressFill.Value = card.CardProgressTowardsUpgrade;

        ShineRoot.SetActive(card.CanAffordLevelUp);
        UpgradeAvailableAnimation.PlayWhile(card.CanAffordLevelUp);
        // The tone is only a hint. A press in either tone reaches UpgradeClicked, which deals with
        // a missing payment.
        UpgradeButton.Face.Tone = card.CanAffordLevelUp ? Tone.Go : Tone.Blue;
    }

    private void ShowBoost(CaptainSetting captain, CaptainState card)
    {
        if (card.BoostWithCostumes is { } boost)
        {
            Boost1Icon.Sprite = boost.GetBoostSprite(captain.Role);
            Boost1CurrentValue.Text = boost.GetValueLabel();
            // A profit boost of a captain who sails names the boats it raises; when BoatsProfit
            // gives null, the general label is used.
            Boost1Label.Text = boost.BoosterType == BoosterTypes.Profit && captain.SailsABoat
                ? CaptainWords.BoatsProfit(captain.Boats) ?? boost.GetLabel(captain.Role)
                : boost.GetLabel(captain.Role);
        }

        // Null both for a locked captain and at the top level, and the arrow is hidden for both.
        // The text tells them apart: empty when locked, the word for maximum when unlocked.
        var next = card.IsUnlocked && !card.IsMaxLevel ? card.NextBoostWithCostumes : null;
        ArrowNextLevel.Node.SetActive(next is not null);
        Boost1NextValue.Text = next is not null ? $"<size=130%>{next.GetValueLabel()}</size>" : card.IsUnlocked ? CaptainWords.Max : "";
    }

    private void ShowWork(CaptainSetting captain, CaptainState card)
    {
        var isGlobal = captain is { IsGlobal: true, IsBoatCaptain: true };
        // A mate sails and has a boat setting but is skipper of none, so the crew line lists boats
        // in place of the automation text.
        var isMate = captain is { SailsABoat: true, SkippersBoat: null, BoatSetting: not null };
        GlobalRoot.SetActive(isGlobal);
        CrewRoot.SetActive(isMate);
        CrewLabel.Text = isMate ? string.Join(", ", captain.Boats.Select(boat => boat.Name)) : "";
        // Shown only when neither of the other two applies. A boat captain also needs a
        // BoatSetting here.
        AutomateRoot.SetActive(!isGlobal && !isMate && (!captain.IsBoatCaptain || captain.BoatSetting is not null));
        GlobalLabel.Text = card.BoostWithCostumes?.GetBoostTooltipLabel(Language.Lookup("all-boats", "all Boats")) ?? "";
        // The skipper's own boat is preferred as the target, then BoatSetting. With neither,
        // Replace gets null and simply removes the placeholder.
        AutomateDescription.Text = captain.Role switch
        {
            ManagerRoles.Transport => Language.Lookup("automate-transport-description", ""),
            ManagerRoles.Shipping => Language.Lookup("automate-shipping-description", ""),
            _ => Language.Lookup("boost-automate-tooltip", "").Replace("{target}", (captain.SkippersBoat ?? captain.BoatSetting)?.Name),
        };
    }
}
