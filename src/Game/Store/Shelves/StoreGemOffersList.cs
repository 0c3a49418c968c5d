namespace Harborline.Game.Store.Shelves;

/// <summary>The gem packs, and during a sale a last tile that counts it down.</summary>
public sealed class StoreGemOffersList : StoreList<StoreGemOfferListItem, StoreGemOfferSetting>
{
    public required StoreGem2xOfferListItem SaleItem { get; init; }

    public override void Refresh()
    {
        base.Refresh();
        SaleItem.Node.MoveToLast();
        SaleItem.Node.SetActive(GemBonus.Sale is not null);
    }

    protected override IReadOnlyList<StoreGemOfferSetting> GetDataItems() => Settings?.StoreGemOffers ?? [];

    protected override void RefreshDisplayItem(StoreGemOfferListItem item, StoreGemOfferSetting data) => item.Show(data);
}

/// <summary>Shows how long the sale lasts, and puts the gem packs back to normal when it is over.</summary>
public sealed class StoreGem2xOfferListItem : Component
{
    public required UILabel TimerLabel { get; init; }

    protected override void OnUpdate()
    {
        if (GemBonus.Sale is { } sale)
            TimerLabel.ShowDuration(sale.TimeRemaining, maxParts: 3);
        else
            Node.GetAbove<StoreGemOffersList>()?.Refresh();
    }
}
