namespace Harborline.Game.Tutorials.Later.Tours;

/// <summary>A step in the store, which stays at one shelf for as long as the step shows.</summary>
public abstract class StoreShelfStep(PopupStoreTabs shelf) : TourStep
{
    private const float ShelfOffset = -75;

    private readonly string sectionId = shelf.ToString();

    public override bool IsOnItsScreen => PopupStore.Instance.IsTopMostVisiblePopup;

    protected override void HoldScreen()
    {
        PopupStore.Instance.Page.CanScroll = false;
        PopupStore.Instance.ScrollToStoreSection(sectionId, ShelfOffset);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupStore.Existing?.Page.CanScroll = true;
    }
}
