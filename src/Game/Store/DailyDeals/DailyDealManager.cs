namespace Harborline.Game.Store.DailyDeals;

/// <summary>The daily deals of the seasons' store.</summary>
public sealed class DailyDealManager : DailyDealRotation<DailyDealManager, DailyDealSlotState, StoreDailyDealSetting>
{
    // Despite the name, which saves rely on, this is not the events' timer.
    protected override string TimerId => "event_daily_deals";

    protected override IReadOnlyList<StoreDailyDealSetting>? Deals => Settings?.DailyDeals;

    // Inside an event the card look-ups answer with the event's records, which say nothing about what the player needs at home.
    protected override bool IsInCharge => !EventManager.IsCurrentLocationEvent;

    protected override bool KeepsDealWithoutCard => false;

    protected override bool AwaitsFirstDraw => GameState.DailyDealSlots.Count == 0 && Settings?.DailyDealSlots is { Count: > 0 };

    public override List<DailyDealSlotState> GetSlotStateList() =>
        Settings?.DailyDealSlots?.ConvertAll(slot => GameState.FindDailyDealSlot(slot.Slot)) ?? [];
}
