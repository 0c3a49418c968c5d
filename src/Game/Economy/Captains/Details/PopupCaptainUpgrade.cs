/*
 * Shows a captain's level-up with the boost before and after. ShowForCaptain first offers the
 * celebration to the popups that play in the scene, and if neither takes it, covers the other
 * popups, fills in the figure and values, and shows itself. From then on EndFrame compares the
 * animation time with two limits, to make the figure wave once and later to hide the popup. OnHide
 * restores what was covered.
 */
namespace Harborline.Game.Economy.Captains.Details;

/// <summary>Celebrates a captain's new level: where they work if that is here, and otherwise over the whole screen.</summary>
public sealed class PopupCaptainUpgrade : TimedRevealPopup<PopupCaptainUpgrade>
{
    private readonly CoveredPopups covered = new();
    private CaptainSetting? captainSetting;
    private CaptainCharacter? figure;
    private bool triggeredWave;

    /// <summary>
    /// CurrentStep casts the base class's step index straight to this enum, so the members must
    /// keep the order of the steps, starting from 0.
    /// </summary>
    public enum AnimationSteps
    {
        Appear,
        StatsAppear,
        Finished,
    }

    public AnimationSteps CurrentStep => (AnimationSteps)CurrentStepIndex;
    public float WaveDelay { get; init; } = 1.8f;
    public required float ClosePopupTime { get; init; }
    public required UILabel NameLabel { get; init; }
    public required SpriteRenderer BoatModel { get; init; }
    public required Node CharacterRoot { get; init; }
    public required Node DockCharacterRoot { get; init; }
    public required TransformToggle SceneToggle { get; init; }
    public required Image BoostIcon { get; init; }
    public required UILabel LeftValueLabel { get; init; }
    public required UILabel RightValueLabel { get; init; }

    /// <summary>Before and after read as the captain's card does, costumes included.</summary>
    public void ShowForCaptain(CaptainSetting captain)
    {
        // Place clears just the root it is given, and the last captain may have stood on the other
        // one, so the old figure is removed here.
        figure?.Node.DestroyNow();
        if (TryCelebrateInScene(captain) || GameState.FindOrCreateCaptainState(captain.Key) is not { } card)
            return;

        // Covering waits until both early exits are past, because the restore happens in OnHide
        // and would not follow if this popup never opened.
        covered.Cover(PopupCollection.Existing);
        covered.Cover(PopupCaptainDetails.Existing);
        (captainSetting, triggeredWave) = (captain, false);
        BoatModel.Sprite = captain.BoatSetting?.BoatSprite;
        SceneToggle.Show(captain.SailsABoat ? "Boat" : "Dock");
        figure = CaptainFigures.Place(captain, captain.SailsABoat ? CharacterRoot : DockCharacterRoot);
        BoostIcon.Sprite = card.Boost?.GetBoostSprite(captain.Role);
        LeftValueLabel.Text = card.PrevBoostWithCostumes?.GetValueLabel() ?? "";
        RightValueLabel.Text = card.BoostWithCostumes?.GetValueLabel() ?? "";
        Show();
    }

    protected override void RefreshLabels() => NameLabel.Text = captainSetting?.Name ?? "";

    protected override void EndFrame()
    {
        // Frames rarely land exactly on the delay, hence the comparison with `>=` and the flag
        // that stops a second wave.
        if (!triggeredWave && AnimationTime >= WaveDelay)
        {
            triggeredWave = true;
            figure?.Wave();
        }

        if (AnimationTime >= ClosePopupTime)
            Hide();
    }

    protected override void OnHide() => covered.Restore();

    /// <summary>
    /// Returns true once another popup has taken over. A captain without a boat role goes to the
    /// station popup at once. A boat captain needs a state that is available this season and a boat
    /// that is both purchased and automated; a boat that is bought but not automated gives false.
    /// </summary>
    private static bool TryCelebrateInScene(CaptainSetting captain)
    {
        if (!captain.IsBoatCaptain)
        {
            PopupCaptainUpgradedInScene.Instance.ShowForCaptain(captain);
            return true;
        }

        if (!captain.SailsABoat || GameState.FindCaptainState(captain.Key) is not { IsAvailableInCurrentSeason: true }
            || BoatsController.Instance.FindBoatByKey(captain.BoatSetting?.Key)
                is not { GeneratorState.HasPurchased: true, IsAutomated: true } boat)
            return false;

        PopupBoatUpgradedInScene.Instance.ShowForCaptain(boat, captain);
        return true;
    }
}
