/*
 * Looks up deals, offers and their stall slots, by exact key or by slot number, and answers null
 * when the table or the row is absent. Ordinary deals come from the main settings and event deals
 * from the live event's balance. The market stall follows the place instead: its slots depend on
 * whether the player is in an event location.
 */
namespace Harborline.Game.Config.Lookup;

// Daily deals, market stalls and the offers that drift by.
public sealed partial class GameSettingsManager
{
    public AdOfferSetting? FindAdOffer(string? key) => Settings?.AdOffers.RowById(key, static offer => offer.Key);

    public FreeOfferSetting? FindFreeOffer(string? key) => Settings?.FreeOffers.RowById(key, static offer => offer.Key);

    public StoreDailyDealSetting? FindDailyDeal(string? key) => Settings?.DailyDeals.RowById(key, static deal => deal.Key);

    public StoreDailyDealSlotSetting? FindDailyDealSlot(int index) =>
        Settings?.DailyDealSlots.FirstRow(index, static (slot, i) => slot.Slot == i);

    public EventDailyDealSetting? FindEventDailyDeal(string? key) => LiveEventBalance?.DailyDeals.RowById(key, static deal => deal.Key);

    public EventDailyDealSlotSetting? FindEventDailyDealSlot(int index) =>
        LiveEventBalance?.DailyDealSlots.FirstRow(index, static (slot, i) => slot.Slot == i);

    public MarketCashOfferSetting? FindMarketCashOffer(string? key)
    {
        // The main table wins when both hold the key.
        return In(Settings?.MarketCashOffers) ?? In(Settings?.EventMarketCashOffers);

        MarketCashOfferSetting? In(List<MarketCashOfferSetting>? offers) => offers.RowById(key, static offer => offer.Key);
    }

    public MarketCashOfferSlotSetting? FindMarketCashOfferSlotSetting(int index)
    {
        if (!InEventLocation)
            return Settings?.MarketCashOfferSlots.FirstRow(index, static (slot, i) => slot.Slot == i);
        if (CurrentEvent is not { } current)
            return null;
        // The slot number alone does not decide here: the row's offer group must also equal the
        // event's balance key.
        return Settings?.EventMarketCashOfferSlots
            .FirstRow((index, current.BalanceKey), static (slot, key) => slot.Slot == key.index && slot.OfferGroup == key.BalanceKey);
    }
}
