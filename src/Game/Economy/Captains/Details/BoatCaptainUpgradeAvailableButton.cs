/*
 * Checks at the start and at each fixed update whether the boat above it in the node tree has a
 * captain ready for a level. Only Content is switched, not the component's own node, so the checks
 * are not cut off by hiding the button. A tap opens the captain's details.
 */
namespace Harborline.Game.Economy.Captains.Details;

/// <summary>Floats over a boat whose hired captain has the cards for a level, and leads to that captain.</summary>
public sealed class BoatCaptainUpgradeAvailableButton : TouchableObject
{
    public required Node Content { get; init; }

    /// <summary>Says that the pearls are there too.</summary>
    public required Node BadgeRoot { get; init; }

    public bool IsVisible => Content.IsActive;

    /// <summary>
    /// Found through the tree at each read; null when no boat is above.
    /// </summary>
    private string? CaptainKey => Node.GetAbove<BoatComponent>()?.GeneratorSetting.CaptainKey;

    public static BoatCaptainUpgradeAvailableButton Build()
    {
        var button = Kit.Button(Tone.Blue, Kit.Icon("Icon-Captain-Card", 24)).Named("Captain Upgrade").Sized(36, 38)
            .Add(CaptainCardLayout.UpgradeArrow().Pinned(Anchor.BottomRight, 0, 6).Scaled(0.8f).AsNode(out var badge)).Inactive();
        var hint = new BoatCaptainUpgradeAvailableButton { Content = button.Node, BadgeRoot = badge }.Add(button);
        button.OnSceneTap(hint.OnClicked);
        return hint;
    }

    public void Refresh()
    {
        // Stays null before the tutorial is completed or while the captain is not hired, and null
        // hides both button and badge.
        var card = GameState.HasCompletedUpgradeBoatTutorial && LocationState.FindSeasonCaptain(CaptainKey) is { WasHired: true } hired
            ? GameState.FindCaptainState(hired.CaptainKey)
            : null;
        Content.SetActive(card is { HasCardsForLevelUp: true } && !PopupController.IsPopupVisible);
        // IsVisible reads the Content that was just set, so this line must come second.
        BadgeRoot.SetActive(IsVisible && card is { CanAffordLevelUp: true });
    }

    public void OnClicked()
    {
        if (GameSettingsManager.FindCaptain(CaptainKey) is { } captain)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
    }

    protected override void OnStart() => Refresh();

    protected override void OnFixedUpdate() => Refresh();
}
