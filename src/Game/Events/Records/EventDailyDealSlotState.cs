namespace Harborline.Game.Events.Records;

/// <summary>One of an event store's daily deals. Slots open as the event's boats are unlocked.</summary>
public sealed class EventDailyDealSlotState(int index) : DealSlotState(index)
{
    public EventDailyDealSlotSetting? Setting => GameSettingsManager.FindEventDailyDealSlot(Index);

    public EventDailyDealSetting? AssignedOfferSetting => IsAssigned ? GameSettingsManager.FindEventDailyDeal(AssignedOffer) : null;

    public int AssignedOfferGemCost => CostAt(AssignedOfferSetting?.CostGemsPerDrop);

    /// <summary>The price in pearls.</summary>
    public int AssignedOfferBudCost => CostAt(AssignedOfferSetting?.CostBudsPerDrop);

    public bool IsUnlocked => UnlockedBoatCount >= Setting?.RequiredBoatIndex;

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
