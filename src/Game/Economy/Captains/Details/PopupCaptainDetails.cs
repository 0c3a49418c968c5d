/*
 * Shows a captain's figure, rarity, costumes and current facts. ShowCaptainDetails fills all of it
 * and covers an open collection popup; OnHide uncovers that popup and destroys the costume tiles.
 * In between, OnUpdate polls RefreshFacts for changes. The figure outlives a hide and is replaced
 * when a captain is next shown.
 */
namespace Harborline.Game.Economy.Captains.Details;

/// <summary>One captain at work, with their boost, their costumes and the way to their next level.</summary>
public sealed partial class PopupCaptainDetails : BasePopup<PopupCaptainDetails>
{
    private const float TimeBetweenWaves = 4;

    private readonly CoveredPopups covered = new();

    public CaptainSetting? CaptainSetting { get; private set; }
    public CaptainState? CaptainState { get; private set; }
    public CaptainCharacter? CaptainChar { get; private set; }
    public List<CostumeOption> CostumeOptions { get; } = [];

    public required CaptainInfoComponent InfoPanel { get; init; }
    public required TransformToggle SceneToggle { get; init; }
    public required SpriteRenderer BoatModel { get; init; }
    public required Node CaptainRoot { get; init; }
    public required Node CaptainDockRoot { get; init; }
    public required Graphic RarityBanner { get; init; }
    public required UILabel CaptainRarityLabel { get; init; }
    public required Node CostumePanel { get; init; }
    public required Node CostumeParent { get; init; }
    public required Func<CostumeOption> CostumeTemplate { get; init; }

    public void ShowCaptainDetails(CaptainSetting captainSetting)
    {
        Show();
        // Existing may give null, which Cover ignores, as it does a popup that is not visible.
        covered.Cover(PopupCollection.Existing);
        CaptainSetting = captainSetting;
        CaptainState = GameState.FindOrCreateCaptainState(captainSetting.Key);
        InfoPanel.CaptainSetting = captainSetting;
        InfoPanel.Refresh();
        ShowFigure(captainSetting);
        if (captainSetting.Rarity != RarityLevels.Store)
            (RarityBanner.Color, CaptainRarityLabel.Text) =
                (RarityColors.Lookup(captainSetting.Rarity), CaptainWords.CaptainRarity(captainSetting.Rarity));
        ShowCostumes(captainSetting);
        // Forces a full redraw. Two captains who are both at level 1 with no cards could otherwise
        // compare equal, and the first one's name would stay.
        shownFacts = default;
        RefreshFacts();
    }

    /// <summary>
    /// Does nothing once the popup is hidden, as the list is then empty.
    /// </summary>
    public void RefreshCostumeOptionStates() => CostumeOptions.ForEach(option => option.RefreshOptionState());

    public void NotReadyClicked() => OverlayMessage.Show(Language.Lookup("cap-not-ready", "Captain not available yet!"));

    protected override void OnUpdate()
    {
        if (IsVisible)
            RefreshFacts();
    }

    protected override void OnHide()
    {
        covered.Restore();
        RemoveCostumes();
    }

    private void ShowFigure(CaptainSetting captain)
    {
        // The same test picks the scene here and the figure's root below; the two must agree, or
        // the captain would stand in the scene that is not shown.
        SceneToggle.Show(captain.SailsABoat ? "[Scene] Captain On Boat" : "[Scene] Captain On Dock");
        BoatModel.Sprite = captain.BoatSetting?.BoatSprite;
        // The previous figure goes first, so that two captains don't stand in one place.
        CaptainChar?.Node.DestroyNow();
        CaptainChar = CaptainFigures.Place(captain, captain.SailsABoat ? CaptainRoot : CaptainDockRoot);
        CaptainChar?.AddShadow = !captain.SailsABoat;
        if (!captain.SailsABoat)
            CaptainChar?.WaveOnInterval(TimeBetweenWaves);
    }

    private void ShowCostumes(CaptainSetting captain)
    {
        RemoveCostumes();
        // Null counts as no costumes: the loop is skipped and the panel hidden.
        foreach (var costume in GameSettingsManager.FindCostumesByCaptain(captain.Key) ?? [])
        {
            var option = CostumeTemplate();
            CostumeParent.Add(option);
            option.SetCostume(costume, captain);
            CostumeOptions.Add(option);
        }

        CostumePanel.SetActive(CostumeOptions.Count > 0);
    }

    private void RemoveCostumes()
    {
        // The list is emptied together with the nodes, so that a later refresh doesn't reach
        // destroyed tiles.
        CostumeOptions.Clear();
        CostumeParent.DestroyChildren();
    }
}
