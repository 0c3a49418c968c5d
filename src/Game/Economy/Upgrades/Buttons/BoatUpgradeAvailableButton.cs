/*
 * Polls the boat above it in the node tree, at the start and at each fixed update, to show or hide
 * its badge and children, and opens that boat in the collection when tapped.
 */
namespace Harborline.Game.Economy.Upgrades.Buttons;

/// <summary>The card that hovers over an automated boat while the player can afford its next card level.</summary>
public sealed class BoatUpgradeAvailableButton : TouchableObject
{
    private BoatComponent? boat;

    public required Node BadgeRoot { get; init; }
    public bool IsVisible { get; private set; }

    public void OnClicked() => Tapped(TouchController.Instance.LastTouch);

    public override void Tapped(Touch touch)
    {
        if (boat?.GeneratorState is { } line)
            PopupBoatCollection.Existing?.ShowForBoat(line.BoatKey);
    }

    protected override void OnStart()
    {
        boat = Node.GetAbove<BoatComponent>();
        Refresh();
    }

    protected override void OnFixedUpdate() => Refresh();

    private void Refresh()
    {
        // A missing boat or line fails the pattern, which hides the card.
        IsVisible = boat?.GeneratorState is { BoatState.CanAffordLevelUp: true, IsAutomated: true } && !PopupController.IsPopupVisible;
        BadgeRoot.SetActive(IsVisible);
        // The children are switched and not the node itself, so this component can go on polling.
        for (int i = 0; i < Node.ChildCount; i++)
            Node.Children[i].SetActive(IsVisible);
    }
}
