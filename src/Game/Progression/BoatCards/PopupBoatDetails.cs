/*
 * Shows the level, figures and upgrade price of a single boat. ShowFor stores the boat and opens
 * the popup, and Refresh then fills it on showing and on each fixed update while it is visible.
 * UpgradeClicked starts the level-up at once, and the next Refresh picks up whatever changed. On
 * hiding, the popup can lead back to the collection if the caller asked for that.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>One boat's card with its figures, and a level-up that does not ask first.</summary>
public sealed class PopupBoatDetails : BasePopup<PopupBoatDetails>
{
    /// <summary>
    /// Names of the toggle's children. The layout names its rows with these same constants, so
    /// Refresh and the tree cannot drift apart.
    /// </summary>
    public const string CanUpgrade = "Upgrade", AtTop = "Max", NotFound = "Disabled", Elsewhere = "Locked";

    public BoatSetting? BoatSetting { get; private set; }
    /// <summary>
    /// Holds for one closing only: OnHide clears it before it opens the collection.
    /// </summary>
    public bool ShowBoatCollectionOnClose { get; set; }

    public required BoatInfoComponent BoatInfoComponent { get; init; }
    public required UILabel TitleLabel { get; init; }
    public required UILabel CurrentLevelProfitLabel { get; init; }
    public required UILabel NextLevelProfitLabel { get; init; }
    public required UILabel DurationLabel { get; init; }
    public required UILabel StatsInUseLabel { get; init; }
    public required UILabel UpgradeBudCost { get; init; }
    public required Button UpgradeButton { get; init; }

    /// <summary>The price and the button while a level can be bought; otherwise why not.</summary>
    public required TransformToggle ButtonToggle { get; init; }

    public required Image NextLevelArrow { get; init; }
    public required Node InUseRoot { get; init; }

    public static void ShowFor(BoatSetting boat)
    {
        // The boat is set before Show because OnShow runs Refresh, which returns early without one
        // and would otherwise draw the boat shown last.
        Instance.BoatSetting = boat;
        // Drops the cached level settings so that the figures below are looked up afresh for this
        // showing.
        GameState.FindOrCreateBoatState(boat.Key).InvalidateSettingsCache();
        Instance.Show();
    }

    public void Refresh()
    {
        if (BoatSetting is not { } boat)
            return;

        var card = GameState.FindOrCreateBoatState(boat.Key);
        BoatInfoComponent.BoatSetting = boat;
        BoatInfoComponent.Refresh();
        TitleLabel.Text = boat.Name;
        CurrentLevelProfitLabel.Show(BoatLevelUp.MultiplierOf(boat.Key), static now => Multiplier.Text(now));
        // A null multiplier means there is no next level, and the label then reads "Max". The
        // pearl price below follows the same rule.
        NextLevelProfitLabel.Show(BoatLevelUp.NextMultiplierOf(card), static next => next is null ? CaptainWords.Max : Multiplier.Text(next.Value));
        UpgradeBudCost.Show(card.NextLevelSettings?.PearlCost, static price => price is null ? CaptainWords.Max : $"{price}");
        UpgradeBudCost.Color = card.HasPearlsForLevelUp ? Color.White : Theme.Lacking;
        UpgradeButton.Face.Tone = card.CanAffordLevelUp ? Tone.Go : Tone.Blue;
        // Locked is tested first, so a locked boat never shows the price. It gives "Disabled" if
        // it sails here and "Locked" if not; an unlocked one gives "Max" without a next level and
        // "Upgrade" otherwise.
        ButtonToggle.Show(!card.IsUnlocked ? boat.IsCurrentSeasonBoat ? NotFound : Elsewhere
            : card.NextLevelSettings is null ? AtTop
            : CanUpgrade);

        // A boat not yet found has no level to raise and no lines to fill.
        NextLevelArrow.Node.SetActive(card.IsUnlocked);
        NextLevelProfitLabel.Node.SetActive(card.IsUnlocked);
        InUseRoot.SetActive(card.IsUnlocked);
        // Without settings for the current level the duration falls back to 0 and reads "0s".
        DurationLabel.Show(card.CurrentUnassignedPropertyLevelSettings?.Duration ?? 0, static seconds => $"{seconds}s");
        StatsInUseLabel.Show(
            (Used: card.CurrentPlacementCount, Limit: card.MaxSeedsAvailable), static lines => $"{lines.Used} / {lines.Limit}");
    }

    public void UpgradeClicked()
    {
        // Passes itself as the retry, so a level-up that could not go through can be started again
        // for the boat set at that time.
        if (BoatSetting is { } boat)
            BoatLevelUp.DoLevelUp(boat, retry: UpgradeClicked);
    }

    protected override void OnShow() => Refresh();

    protected override void OnFixedUpdate()
    {
        if (IsVisible)
            Refresh();
    }

    protected override void OnHide()
    {
        if (!ShowBoatCollectionOnClose)
            return;
        // Cleared before the collection opens, so a later closing does not open it again unless
        // the flag is set anew.
        ShowBoatCollectionOnClose = false;
        PopupCollection.Instance.Show();
    }
}
