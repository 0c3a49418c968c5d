/*
 * Gives the shared daily deal tile what is particular to events: the card source, the pearl
 * picture, the lock text and one more game event after a claim.
 */
namespace Harborline.Game.Events.Shop.Deals;

/// <summary>One of an event's daily deals. Its slot opens with a number of the event's boats.</summary>
public sealed class EventStoreDailyDealSlot : DailyDealTile<EventDailyDealSlotState>
{
    protected override string CardSource => "EventDailyDeal-";

    protected override Sprite? PearlSprite => EventManager.CurrentLocationEventSetting?.CurrencySkin.PearlOffer1;

    protected override string LockedLabel(EventDailyDealSlotState slot) =>
        Language.Lookup("unlock-event-deals", "Unlock after {target} event boats")
            .Replace("{target}", $"{slot.Setting?.RequiredBoatIndex}");

    protected override string LockedMessage(EventDailyDealSlotState slot) => LockedLabel(slot);

    protected override void OnClaimed(EventDailyDealSlotState slot)
    {
        // The shared claim handling runs first, and a slot without an assigned deal then raises no
        // event.
        base.OnClaimed(slot);
        if (slot.AssignedOfferSetting is { } deal)
            GameEvents.Trigger_EventDailyDealClaimed(deal);
    }
}
