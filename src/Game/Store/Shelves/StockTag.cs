namespace Harborline.Game.Store.Shelves;

/// <summary>The foot of a tile whose ware can be owned: its price, or how many are left.</summary>
public sealed class StockTag : BaseComponent
{
    public const string PriceFace = "NoInventory";
    public const string OwnedFace = "HasInventory";

    public required TransformToggle InventoryButtonToggle { get; init; }

    public required UILabel CostLabel { get; init; }

    public required UILabel InventoryCountLabel { get; init; }

    /// <param name="gemCost">None for a gift.</param>
    public void Show(string itemKey, int? gemCost)
    {
        int owned = InventoryManager.CountItem(itemKey);
        InventoryButtonToggle.Show(owned > 0 ? OwnedFace : PriceFace);
        CostLabel.Show(gemCost, static cost => cost is null ? Language.Lookup("free", "Free") : $"{cost}");
        InventoryCountLabel.Show(owned, static count => Language.Lookup("store-left", "{count} left").Replace("{count}", $"{count}"));
    }
}
