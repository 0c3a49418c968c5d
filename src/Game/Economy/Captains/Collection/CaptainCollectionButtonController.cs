namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>The bottom bar's way to the captains, with the number of those who can level up.</summary>
public sealed class CaptainCollectionButtonController : BottomBarButton
{
    public required Node Badge { get; init; }
    public required UILabel BadgeLabel { get; init; }

    protected override IPopup Screen => PopupCollection.Instance;

    public override void Refresh()
    {
        base.Refresh();
        var count = CaptainStateQuery.Instance.CountCaptainsWithRequiredCards;
        Badge.SetActive(count > 0);
        BadgeLabel.ShowAmount(count);
    }
}
