/*
 * Works out the event's offers and the multipliers bought with them from the saved EventOffers,
 * without storing totals. Both multipliers walk each offer's PurchasedRewards, which is empty for
 * an offer never bought, so they need no purchase check of their own. Ad boosts take the first
 * match in list order, while profit boosts are summed.
 */
namespace Harborline.Game.Events.Records;

public sealed partial class EventState
{
    private const float DefaultAdBoost = 2;

    public string EventOfferInterstitialTimerId => field ??= "EV_Offer_" + Key;
    public List<EventOfferState> ActiveOffers => EventOfferManager.Instance.GetActiveOffers(this, 0);
    public List<string> PurchasedEventOffers => [.. EventOffers.Where(offer => offer.DidPurchase).Select(offer => offer.OfferId)];

    /// <summary>What an ad boost multiplies profit by here. The first offer bought that names a factor replaces the event's own.</summary>
    public float AdBoostMultiplier
    {
        get
        {
            foreach (var offer in EventOffers)
            {
                var rewards = offer.PurchasedRewards;
                for (var i = 0; i < rewards.Count; i++)
                {
                    if (rewards[i].Type == OfferRewardTypes.AdBoost)
                        return rewards[i].ValueFloat;
                }
            }

            return EventSetting?.AdBonusMultiplier ?? DefaultAdBoost;
        }
    }

    /// <summary>The profit multipliers bought in this event, which add up.</summary>
    public float ProfitBoostMultiplier
    {
        get
        {
            var sum = 0f;
            foreach (var offer in EventOffers)
            {
                var rewards = offer.PurchasedRewards;
                for (var i = 0; i < rewards.Count; i++)
                {
                    // Repeat purchases count: a value of 2 bought three times adds 6, and another
                    // offer's 1.5 brings the sum to 7.5.
                    if (rewards[i].Type == OfferRewardTypes.ProfitMult)
                        sum += rewards[i].ValueFloat * offer.PurchaseCount;
                }
            }

            // With nothing bought the sum is 0, which would wipe out the profit; 1 leaves it
            // unchanged.
            return Math.Max(sum, 1);
        }
    }

    public EventOfferState? FindOffer(string offerId) => EventOffers.RowById(offerId, static offer => offer.OfferId);
}
