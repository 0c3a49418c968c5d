namespace Harborline.Content.Crates;

/// <summary>The rows of loot tables. Every row gives exactly one of its thing, so that a box's number of draws is its amount.</summary>
public static class LootTables
{
    public const string Gems = "gems";
    public const string Pearls = "pearls";
    public const string Bait = "bait";

    /// <summary>Each draw is one second of the harbour's profit.</summary>
    public const string Cash = "cash";
    public const string ExactCash = "exactcash";

    /// <summary>Coupons and event rewards build their boxes in play and spell the currencies' tables in several ways.</summary>
    public static IEnumerable<LootTableEntrySetting> Currencies =>
    [
        .. Spellings(LootDropTypes.Gems, "Gems", Gems, "Gems"),
        .. Spellings(LootDropTypes.Pearls, "Pearls", Pearls, "Pearls", "buds"),
        .. Spellings(LootDropTypes.Bait, "Bait", Bait, "Bait"),
        .. Spellings(LootDropTypes.Cash, "Coins", Cash, "Cash"),
        .. Spellings(LootDropTypes.ExactCash, "Coins", ExactCash, "ExactCash"),
    ];

    public static LootTableEntrySetting Row(string tableId, LootDropTypes type, string title, string item = "") => new()
    {
        // Goal slots and deals are saved by this id, so it is made of names and never of positions.
        EntryId = item == "" || item == tableId ? tableId : $"{tableId}/{item}",
        TableId = tableId,
        DefaultTitle = title,
        DropType = type,
        ItemValue = item,
        QuantityMin = 1,
        QuantityMax = 1,
        Weight = 1,
    };

    private static IEnumerable<LootTableEntrySetting> Spellings(LootDropTypes type, string title, params string[] tableIds) =>
        tableIds.Select(tableId => Row(tableId, type, title));
}
