/*
 * Fits the shared offer manager to events. The owner is the event state at the player's location,
 * and the offers' states are kept in that owner's own list.
 */
namespace Harborline.Game.Events.Shop.Offers;

/// <summary>The timed offers of the events. They come from the balance of the event that is live or being played.</summary>
public sealed class EventOfferManager : OfferManagerBase<EventOfferManager, EventState, EventOfferState>
{
    protected override EventState? CurrentOwner => EventManager.Existing?.CurrentLocationEventState;

    /// <summary>
    /// An offer belongs to the owner if its group is the event's offer group or the event's own
    /// key: with key "a" and group "b", offers of groups "a" and "b" pass and one of "c" does not.
    /// A missing balance, offer list or event setting gives no offers.
    /// </summary>
    protected override IEnumerable<OfferSettingBase> ConfiguredOffers(EventState owner) =>
        EventManager.BalanceSettingFor(EventManager.LiveOrActiveEventSetting?.Key)?.Offers is { } offers
        && owner.EventSetting is { } setting
            ? offers.Where(offer => offer.OfferGroupId == setting.EventOfferGroup || offer.OfferGroupId == owner.Key)
            : [];

    protected override OfferSettingBase? FindSetting(string offerId) => GameSettingsManager.FindEventOffer(offerId);

    protected override List<EventOfferState> StatesOf(EventState owner) => owner.EventOffers;

    protected override void AddState(EventState owner, EventOfferState state) => owner.EventOffers.Add(state);

    protected override void ReportPurchase(EventState owner, string offerId, string source) => AnalyticsManager.Send(
        "event_offer_purchased", new() { ["offer_id"] = offerId, ["source"] = source, ["event_time_remain"] = owner.TimeRemaining });

    protected override string ProfitRaisedText() => Language.Lookup("event-profit-mult-description", "Event profits increased by {target}");

    protected override string ItemsAddedText() => Language.Lookup("event-item-added", "Items added to inventory.");
}
