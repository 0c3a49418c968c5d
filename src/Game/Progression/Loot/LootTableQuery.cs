/*
 * Hands out the rows that this player may receive, either as a list or added up into a summary.
 */
namespace Harborline.Game.Progression.Loot;

/// <summary>Loot tables as the screens want them.</summary>
public static class LootTableQuery
{
    public static List<LootTableEntrySetting> FindTable(string tableId) => LootDropController.FindPlayerLootTable(tableId);

    public static LootSummary SummarizeTable(string tableId)
    {
        var summary = new LootSummary();
        // An unknown table id has no rows, so nothing is added.
        foreach (var row in FindTable(tableId))
            summary.Add(row);
        return summary;
    }
}
