/*
 * Calls AssignUnassignedSlots before it reads the slots of the current location, so whatever that
 * call assigns is already in the list it returns.
 */
namespace Harborline.Game.Store.Market;

/// <summary>The market's offers where the player is.</summary>
public sealed class StoreMarketCashOfferList : DealList<StoreMarketCashOfferSlot, MarketCashOfferSlotState>
{
    protected override IReadOnlyList<MarketCashOfferSlotState> GetDataItems()
    {
        MarketCashOfferManager.Instance.AssignUnassignedSlots();
        return MarketCashOfferManager.Instance.GetSlotStateList();
    }
}
