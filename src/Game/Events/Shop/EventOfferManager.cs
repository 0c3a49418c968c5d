namespace Harborline.Game.Events.Shop;

// TODO(events): create, order and sell the event's offers.
public sealed class EventOfferManager : BaseGameManager<EventOfferManager>
{
    public List<EventOfferState> GetActiveOffers(EventState record, int path) => record.EventOffers.FindAll(offer => offer.IsActive);

    public void PurchaseOffer(EventState record, string offerKey, string source) => throw new NotSupportedException();
}
