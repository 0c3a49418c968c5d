namespace Harborline.Game.Store.Front;

/// <summary>Leads from a shortfall to the section of the store that mends it.</summary>
public sealed class LazyPurchaseStoreButton : BaseComponent
{
    public string StoreTargetTab { get; set; } = nameof(PopupStoreTabs.Gems);

    public void GoToStoreSection()
    {
        PopupLazyPurchase.Instance.Hide();
        if (PopupChestInfo.Instance.IsVisible)
            PopupChestInfo.Instance.Hide();
        StoreScreens.Current.ShowSection(StoreTargetTab);
    }
}
