/*
 * Finds a daily deal slot's settings by its index and decides whether it is open by counting the
 * unlocked boats of the current location's event at each read.
 */
namespace Harborline.Game.Events.Records;

/// <summary>One of an event store's daily deals. Slots open as the event's boats are unlocked.</summary>
public sealed class EventDailyDealSlotState(int index) : DailyDealSlotBase(index)
{
    public EventDailyDealSlotSetting? Setting => GameSettingsManager.FindEventDailyDealSlot(Index);

    public override EventDailyDealSetting? AssignedOfferSetting => IsAssigned ? GameSettingsManager.FindEventDailyDeal(AssignedOffer) : null;

    /// <summary>
    /// Without a setting the comparison is with null and gives false, so the slot stays locked.
    /// </summary>
    public override bool IsUnlocked => UnlockedBoatCount >= Setting?.RequiredBoatIndex;

    private static int UnlockedBoatCount
    {
        get
        {
            if (EventManager.CurrentLocationEventState is not { } current)
                return 0;

            var count = 0;
            foreach (var boat in current.EventBoats.Values)
                count += boat.IsUnlocked ? 1 : 0;
            return count;
        }
    }
}
