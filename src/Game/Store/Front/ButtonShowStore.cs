namespace Harborline.Game.Store.Front;

/// <summary>Opens the store over a clean view, or closes it when it is open. Bind <see cref="OnClick"/> to a button.</summary>
public sealed class ButtonShowStore : BaseComponent
{
    /// <summary>None to open the store where it was left.</summary>
    public PopupStoreTabs? StoreSection { get; init; }

    public void OnClick()
    {
        var store = StoreScreens.Current;
        bool wasVisible = store.IsVisible;
        PopupController.HideAll();
        if (wasVisible)
            return;

        if (StoreSection is { } section)
            store.ShowSection(section);
        else
            store.Show();
    }
}
