/*
 * Gives each tile its slot, then refreshes it at once rather than at its next update.
 */
namespace Harborline.Game.Store.Deals;

/// <summary>A tile for each slot.</summary>
public abstract class DealList<TTile, TSlot> : StoreList<TTile, TSlot>
    where TTile : DealTile<TSlot>
    where TSlot : DealSlotState
{
    protected override void RefreshDisplayItem(TTile item, TSlot data)
    {
        item.Slot = data;
        item.Refresh();
    }
}
