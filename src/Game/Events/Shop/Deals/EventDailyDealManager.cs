namespace Harborline.Game.Events.Shop.Deals;

/// <summary>The daily deals of the event that the player is in. Each event has slots of its own, but all share one timer.</summary>
public sealed class EventDailyDealManager : DailyDealRotation<EventDailyDealManager, EventDailyDealSlotState, EventDailyDealSetting>
{
    // Despite the name, which saves rely on, this is not the store's timer.
    protected override string TimerId => "daily_deals";

    protected override IReadOnlyList<EventDailyDealSetting>? Deals => Balance?.DailyDeals;

    protected override bool IsInCharge => EventManager.IsCurrentLocationEvent;

    protected override bool AwaitsFirstDraw =>
        EventManager.CurrentLocationEventState is { EventDailyDealSlots.Count: 0 } && SlotSettings is { Count: > 0 };

    private static EventBalanceSetting? Balance => EventManager.Existing?.BalanceSettingFor(GameState.CurrentLocationId);

    /// <summary>A configuration without daily deals on the mainland has none in events either.</summary>
    private static List<EventDailyDealSlotSetting>? SlotSettings => Settings?.DailyDealSlots is null ? null : Balance?.DailyDealSlots;

    public override List<EventDailyDealSlotState> GetSlotStateList() =>
        EventManager.Existing?.CurrentLocationEventState is { } current && SlotSettings is { } slots
            ? [.. slots.OfType<EventDailyDealSlotSetting>().Select(slot => current.FindEventDailyDealSlot(slot.Slot))]
            : [];
}
