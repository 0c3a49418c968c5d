namespace Harborline.Game.Progression.Loot;

/// <summary>Rolls a loot box into drops: one for each table row that came up, holding the sum of all its draws.</summary>
public sealed class LootDropController : BaseNonComponent
{
    private const string LegendaryRarity = "legendary";

    public LootBoxSetting? LootBoxSetting { get; private set; }

    /// <summary>In the order in which each first came up.</summary>
    public List<LootDropData> DropsAvailable { get; private set; } = [];

    public int DropsAvailableCount => DropsAvailable.Count;
    public bool HasDropAvailable => DropsAvailableCount > 0;

    public static LootDropController ForLootBox(LootBoxSetting lootBox)
    {
        var controller = new LootDropController();
        controller.Assign(lootBox);
        return controller;
    }

    /// <summary>The rows of a loot table that this player may receive.</summary>
    public static List<LootTableEntrySetting> FindPlayerLootTable(string? tableId) => PlayerLootTable.Find(tableId);

    public static LootTableEntrySetting? RandomDropFromLootTable(string? tableId) => Draw(FindPlayerLootTable(tableId));

    /// <summary>The first row of any global table that gives that item, whether or not the player may receive it.</summary>
    public static LootTableEntrySetting? DropFromItemValue(string itemValue) =>
        GameSettingsManager.Settings?.LootTables?.Find(row => row.ItemValue == itemValue);

    public void Assign(LootBoxSetting boxSetting)
    {
        LootBoxSetting = boxSetting;
        DropsAvailable = [];

        // Cash drops are priced in seconds of profit.
        GameStateQuery.ClearPPSCache();
        foreach (var entry in boxSetting.BoxEntries)
            Roll(entry);
    }

    public bool IsLegendaryDropped(LootBoxEntrySetting entry) => Rng.Range(1, 101) <= entry.DropChance;

    private static LootTableEntrySetting? Draw(List<LootTableEntrySetting> rows) => rows.WeightedRandom(static row => row.Weight);

    private static List<LootTableEntrySetting> DrawDistinct(List<LootTableEntrySetting> rows, int count)
    {
        var chosen = new List<LootTableEntrySetting>(count);
        while (chosen.Count < count && Draw(rows) is { } row)
        {
            rows.Remove(row);
            chosen.Add(row);
        }

        return chosen;
    }

    private void Roll(LootBoxEntrySetting entry)
    {
        var draws = entry.QuantityMax > entry.QuantityMin ? Rng.Range(entry.QuantityMin, entry.QuantityMax) : entry.QuantityMin;
        List<LootTableEntrySetting> candidates = [.. entry.LootTable];
        if (entry.CrateRarity == LegendaryRarity && !IsLegendaryDropped(entry))
            draws = 0;
        if (entry.UniqueLimit > 0 && candidates.Count >= 2)
            candidates = DrawDistinct(candidates, entry.UniqueLimit);

        for (var i = 0; i < draws && Draw(candidates) is { } row; i++)
            Add(row, entry.BoxId);
    }

    private void Add(LootTableEntrySetting row, string source)
    {
        foreach (var earlier in DropsAvailable)
        {
            if (earlier.LootTableEntryId == row.EntryId)
            {
                earlier.AssignDroppedValue();
                return;
            }
        }

        var drop = new LootDropData(source);
        drop.Assign(row, true);
        DropsAvailable.Add(drop);
    }
}
