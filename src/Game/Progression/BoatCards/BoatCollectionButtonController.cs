namespace Harborline.Game.Progression.BoatCards;

/// <summary>The bottom bar's way to the boats, with the number of those that have the cards for a level-up.</summary>
public sealed class BoatCollectionButtonController : BottomBarButton
{
    public required Node Badge { get; init; }
    public required UILabel BadgeLabel { get; init; }

    protected override IPopup Screen => PopupBoatCollection.Instance;

    public override void Refresh()
    {
        base.Refresh();
        var count = BoatStateQuery.Instance.GetBoatCountWithRequiredCards;
        Badge.SetActive(count > 0);
        BadgeLabel.ShowAmount(count);
    }
}
