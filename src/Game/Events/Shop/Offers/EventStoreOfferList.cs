/*
 * Turns the current event's first active offers into cards and rebuilds them after a purchase.
 */
namespace Harborline.Game.Events.Shop.Offers;

/// <summary>The cards of the offers that lead the event's store.</summary>
public sealed class EventStoreOfferList : StoreList<EventOfferUI, EventOfferState>
{
    public int OfferCountLimit { get; init; } = 1;

    /// <summary>
    /// With the default limit of 1, three active offers give one card, for the first; outside an
    /// event the list is empty.
    /// </summary>
    protected override IReadOnlyList<EventOfferState> GetDataItems() =>
        [.. EventManager.CurrentLocationEventState?.ActiveOffers.Take(OfferCountLimit) ?? []];

    protected override void RefreshDisplayItem(EventOfferUI item, EventOfferState data)
    {
        item.OfferState = data;
        item.Refresh();
    }

    protected override void OnStart() => EventOfferManager.OnOfferPurchased += OnOfferPurchased;

    /// <summary>
    /// The event is static and would hold on to a destroyed list.
    /// </summary>
    protected override void OnDestroy() => EventOfferManager.OnOfferPurchased -= OnOfferPurchased;

    private void OnOfferPurchased(OfferSettingBase offer)
    {
        if (IsActiveAndEnabled)
            Refresh();
    }
}
