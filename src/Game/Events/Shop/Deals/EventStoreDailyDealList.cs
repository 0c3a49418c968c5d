namespace Harborline.Game.Events.Shop.Deals;

/// <summary>An event's daily deals. A slot that a new boat has opened gets its deal when the list is built.</summary>
public sealed class EventStoreDailyDealList : DealList<EventStoreDailyDealSlot, EventDailyDealSlotState>
{
    protected override IReadOnlyList<EventDailyDealSlotState> GetDataItems()
    {
        EventDailyDealManager.Instance.AssignUnassignedSlots();
        return EventDailyDealManager.Instance.GetSlotStateList();
    }
}
