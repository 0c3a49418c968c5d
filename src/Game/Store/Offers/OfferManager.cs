namespace Harborline.Game.Store.Offers;

// TODO(store): create, order and sell the season's offers.
public sealed class OfferManager : BaseGameManager<OfferManager>
{
    public List<OfferState> GetActiveOffers(SeasonLocationState locationState, int path) =>
        locationState.Offers?.FindAll(offer => offer.IsActive) ?? [];

    public void PurchaseOffer(SeasonLocationState locationState, string offerKey, string source) => throw new NotSupportedException();
}
