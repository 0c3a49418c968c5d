/*
 * Show stores the chest and fills the tile, and the later taps work on that stored chest, so
 * Clicked and ShowInfo do nothing visible until Show has run once.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>Opens a chest that the player owns, or else shows what it holds and costs.</summary>
public sealed class StoreChestListItem : BaseComponent
{
    public required UILabel CrateLabel { get; init; }

    public required UILabel CardCountLabel { get; init; }

    public required Image CrateIcon { get; init; }

    public required StockTag Tag { get; init; }

    public StoreChestSetting? StoreChest { get; private set; }

    public void Show(StoreChestSetting chest)
    {
        StoreChest = chest;
        var loot = GameSettingsManager.FindLootBox(CrateSettingsQuery.LootBoxIdByType(chest.CrateType)).GetLootSummary();
        CrateLabel.Text = CrateSettingsQuery.GetName(chest.CrateType);
        CardCountLabel.Text = loot.CardCountText;
        CrateIcon.Sprite = chest.IconSprite;
        Tag.Show(chest.Key, chest.GemCost);
    }

    public void Clicked()
    {
        // The deduction is the ownership test as well: one chest leaves the inventory before the
        // opening popup appears, and when DeductItem returns false the tap falls through to the
        // information popup.
        if (StoreChest is { } chest && InventoryManager.DeductItem(chest.Key, 1))
            PopupCrateOpen.Instance.OpenLootBox(chest.CrateType);
        else
            ShowInfo();
    }

    public void ShowInfo()
    {
        if (StoreChest is { } chest)
            PopupChestInfo.Instance.ShowLootBoxInfo(chest);
    }
}
