namespace Harborline.Game.Progression.Loot;

/// <summary>Loot tables as the screens want them.</summary>
public static class LootTableQuery
{
    public static List<LootTableEntrySetting> FindTable(string tableId) => LootDropController.FindPlayerLootTable(tableId);

    public static LootSummary SummarizeTable(string tableId)
    {
        var summary = new LootSummary();
        foreach (var row in FindTable(tableId))
        {
            var most = row.QuantityMaxInt;
            _ = row.CardRarity switch
            {
                RarityLevels.Common => summary.CommonCards = most,
                RarityLevels.Rare => summary.RareCards = most,
                RarityLevels.Epic => summary.EpicCards = most,
                RarityLevels.Legendary => summary.LegendaryCards = most,
                _ => 0,
            };
            summary.Pearls += row.IsPearlsCard ? most : 0;
            summary.Bait += row.IsBaitCard ? most : 0;
            summary.Gems += row.IsGemsCard ? most : 0;
            summary.CaptainCards += row.IsCaptainCard ? 1 : 0;
            summary.BoatCards += row.IsBoatCard ? 1 : 0;
        }

        return summary;
    }
}
