/*
 * Fills one card of the collection and answers a tap on it. The list sets Captain and calls
 * Refresh, which picks one of three faces from the card's unlock state and season.
 * CaptainInfoComponent fills the owned captain's face, and the labels and images held here fill
 * the one for a captain still to be found.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>A card of the collection: a captain who is owned, still to be found, or of a later season.</summary>
public sealed class PopupCaptainCollectionListItem : BaseComponent
{
    private static readonly Color Undiscovered = Color.Rgb(0x9db0c8);

    public CaptainState? Captain { get; set; }
    public bool UseAnimatedLockedCaptain { get; init; } = true;
    public required TransformToggle LockedUnlockedToggle { get; init; }
    public required CaptainInfoComponent CaptainInfoComponent { get; init; }
    public required Image LockedCaptainIconImage { get; init; }
    public required UILabel[] NameLabels { get; init; }
    public required Image[] FishImages { get; init; }
    public required Graphic[] FishImageCircles { get; init; }

    public void Refresh()
    {
        if (Captain is not { CaptainSetting: { } captain } card)
            return;

        // With the game in season 3, a locked captain of season 4 is of a later season, while one
        // of season 2 or 3 can be found now.
        var isOfLaterSeason = !card.IsUnlocked && captain.SeasonNumber > GameState.SeasonNumber;
        Node.Name = captain.Key;
        // The panel gets its captain and options before its own Refresh is called, so that it
        // works with this card's values.
        var panel = CaptainInfoComponent;
        (panel.CaptainSetting, panel.ShowEquippedCostume) = (captain, true);
        panel.UseAnimatedCaptain = panel.WaveIfCanAffordUpgrade = card.IsUnlocked;
        panel.Refresh();
        panel.LockedLabel?.Node.SetActive(!card.IsUnlocked);
        // These are the names the layout gives the three faces, so a face renamed there has to be
        // renamed here.
        LockedUnlockedToggle.Show(card.IsUnlocked ? "Unlocked" : isOfLaterSeason ? "Locked" : "EligibleToUnlock");

        foreach (var label in NameLabels)
            label.Text = captain.Name;
        // Zip pairs by index and stops at the shorter array, so an image without a circle would be
        // left unfilled.
        foreach (var (image, circle) in FishImages.Zip(FishImageCircles))
            panel.ShowWorkplace(captain, image, circle);

        LockedCaptainIconImage.Sprite = captain.FullBodySprite;
        // Only a captain who can be found now gets the grey, tinted portrait; the other cases keep
        // the plain sprite set above.
        if (UseAnimatedLockedCaptain && !card.IsUnlocked && !isOfLaterSeason)
            LockedCaptainIconImage.ShowCaptain(captain, framing: PortraitFraming.Bust).SetLook(Material.Greyscale, Undiscovered);
    }

    public void ManagerCardClicked()
    {
        if (Captain is not { CaptainSetting: { } captain } card)
            return;
        if (card.IsUnlocked || card.IsAvailableInCurrentSeason)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
        else
            OverlayMessage.Show(CaptainWords.ReachSeason(captain));
    }

    /// <summary>
    /// Brings a card up to date when it is shown again. Before the list has bound a captain,
    /// Refresh returns at once.
    /// </summary>
    protected override void OnEnable() => Refresh();
}
