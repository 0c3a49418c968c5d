namespace Harborline.Game.Store.Shelves;

/// <summary>The chests on sale, and those that the player owns.</summary>
public sealed class StoreChestList : StoreList<StoreChestListItem, StoreChestSetting>
{
    public static bool IsListed(StoreChestSetting chest)
    {
        if (!chest.ShowInStore && !InventoryManager.HasItem(chest.Key, 1))
            return false;
        if (string.IsNullOrEmpty(chest.StoreMinLocation) || string.IsNullOrEmpty(chest.StoreMaxLocation))
            return true;

        int reached = SettingText.ToInt(GameStateQuery.HighestUnlockedLocation);
        return SettingText.ToInt(chest.StoreMinLocation) <= reached && reached <= SettingText.ToInt(chest.StoreMaxLocation);
    }

    protected override IReadOnlyList<StoreChestSetting> GetDataItems() =>
        (EventManager.IsCurrentLocationEvent ? Settings?.EventStoreChests : Settings?.StoreChests)?.FindAll(IsListed) ?? [];

    protected override void RefreshDisplayItem(StoreChestListItem item, StoreChestSetting data) => item.Show(data);

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnInventoryChanged += FollowInventory;
    }

    protected override void OnDisable() => GameEvents.OnInventoryChanged -= FollowInventory;

    // Chests also come and go in popups over the store: a package brings one, and its summary opens it.
    private void FollowInventory(string itemKey, int delta)
    {
        if (GameSettingsManager.FindStoreChest(itemKey) is not null)
            Refresh();
    }
}
