/*
 * Chooses which pearl packs the store lists and turns each into a purchasable item, whose wording,
 * icon and payout come from the overrides that the base class calls.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>Pearls for gems; inside an event, the event's own.</summary>
public sealed class StorePearlOffersList : StoreList<StorePearlOfferListItem, StorePearlOfferSetting>
{
    protected override IReadOnlyList<StorePearlOfferSetting> GetDataItems()
    {
        if (!EventManager.IsCurrentLocationEvent)
            return Settings?.StoreCoinOffers ?? [];

        var visited = EventManager.CurrentLocationEventSetting;
        // The packs come from the balance of the live or active event, but the filter uses the
        // event being visited. A pack stays if its LocationLimited matches either the balance key
        // or the offer group; with no visited event the list is empty.
        return EventManager.BalanceSettingFor(EventManager.LiveOrActiveEventSetting?.Key)?.StorePearlOffers?.FindAll(offer =>
            visited is not null && (offer.LocationLimited == visited.BalanceKey || offer.LocationLimited == visited.EventOfferGroup)) ?? [];
    }

    protected override void RefreshDisplayItem(StorePearlOfferListItem item, StorePearlOfferSetting data) =>
        item.Show(data.Key, data.GemCost, data.Coins, data.Icon);
}

public sealed class StorePearlOfferListItem : CurrencyPackItem
{
    protected override string CurrencyName => CurrencyLookup.LocationSkin.PearlPlural;

    protected override Sprite? ToastIcon => CurrencyLookup.LocationSkin.Pearl;

    protected override string Question(string goods) => StoreWords.Get(goods);

    protected override void Grant(int amount, string source)
    {
        GameState.AddPearls(amount, source);
        StoreFlyOuts.Pearls(amount);
    }
}
