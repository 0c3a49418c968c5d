namespace Harborline.Game.Store.DailyDeals;

/// <summary>The store's daily deals. A slot that has opened since the last rotation gets its deal when the list is built.</summary>
public sealed class StoreDailyDealList : DealList<StoreDailyDealSlot, DailyDealSlotState>
{
    protected override IReadOnlyList<DailyDealSlotState> GetDataItems()
    {
        DailyDealManager.Instance.AssignUnassignedSlots();
        return DailyDealManager.Instance.GetSlotStateList();
    }
}
