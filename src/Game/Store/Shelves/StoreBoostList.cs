/*
 * Chooses the boosts of one kind for the current location and gives each to a tile. An event takes
 * them from its own balance setting, other locations from the general settings, and a missing
 * source gives an empty list.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>The boosts of one kind that can be used here: first those that the player owns, then those on sale.</summary>
public sealed class StoreBoostList : StoreList<StoreBoostListItem, ConsumableBoostSetting>
{
    public required ConsumableBoostType BoostTypeFilter { get; init; }

    /// <summary>
    /// Sorted by number owned, then by price: with two of A, one of B, and none of C at 10 gems or
    /// D at 5, the order is A, B, D, C.
    /// </summary>
    protected override IReadOnlyList<ConsumableBoostSetting> GetDataItems()
    {
        string here = GameState.CurrentLocationId;
        string? balanceKey = EventManager.CurrentLocationEventSetting?.BalanceKey;
        var boosts = EventManager.IsCurrentLocationEvent ? EventManager.BalanceSettingFor(here)?.StoreBoosts : Settings?.ConsumableBoosts;
        return
        [
            .. from boost in boosts ?? []
               let owned = InventoryManager.CountItem(boost.Key)
               where boost.BoostType == BoostTypeFilter && (owned > 0 || boost.IsForSale)
               where string.IsNullOrEmpty(boost.LocationLimited) || boost.LocationLimited == here || boost.LocationLimited == balanceKey
               orderby owned descending, boost.GemCost
               select boost,
        ];
    }

    protected override void RefreshDisplayItem(StoreBoostListItem item, ConsumableBoostSetting data)
    {
        // Set first, because Refresh reads it.
        item.Boost = data;
        item.Refresh();
    }
}
