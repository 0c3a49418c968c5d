/*
 * Lists the bait offers from the settings, or nothing when there are none, and shows each as a
 * currency pack whose base class handles the click and the charge.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>Bait for gems.</summary>
public sealed class StoreBaitOffersList : StoreList<StoreBaitOfferListItem, StoreBaitOfferSetting>
{
    protected override IReadOnlyList<StoreBaitOfferSetting> GetDataItems() => Settings?.StoreBaitOffers ?? [];

    protected override void RefreshDisplayItem(StoreBaitOfferListItem item, StoreBaitOfferSetting data) =>
        item.Show(data.Key, data.GemCost, data.Bait, data.Icon);
}

public sealed class StoreBaitOfferListItem : CurrencyPackItem
{
    protected override string CurrencyName => StoreWords.Bait;

    protected override string Question(string goods) => StoreWords.AskToGet(goods);

    /// <summary>
    /// Runs once the gems are paid, with the offer's key as source; the burst follows the grant.
    /// </summary>
    protected override void Grant(int amount, string source)
    {
        GameState.AddBait(amount, source);
        StoreFlyOuts.Bait(amount);
    }
}
