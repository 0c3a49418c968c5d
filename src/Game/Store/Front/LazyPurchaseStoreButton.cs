namespace Harborline.Game.Store.Front;

/// <summary>The way from the shortfall popup to the store's shelf of what is missing.</summary>
public sealed class LazyPurchaseStoreButton : BaseComponent
{
    public string StoreTargetTab { get; set; } = "";

    // TODO(store): also hide the chest information, and open the section StoreTargetTab.
    public void GoToStoreSection() => PopupLazyPurchase.Instance.Hide();
}
