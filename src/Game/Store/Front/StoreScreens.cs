namespace Harborline.Game.Store.Front;

/// <summary>What the ways into a store need of it, be it the season's or an event's.</summary>
public interface IStoreScreen : IPopup
{
    void ShowSection(PopupStoreTabs tab);

    void ShowSection(string id);

    /// <summary>Scrolls once the page is laid out, without lighting a tab.</summary>
    void ScrollToSectionNextFrame(string sectionId, float offset);
}

public static class StoreScreens
{
    /// <summary>The store of the place where the player is.</summary>
    public static IStoreScreen Current => EventManager.Instance.IsCurrentLocationEvent ? PopupEventStore.Instance : PopupStore.Instance;
}
