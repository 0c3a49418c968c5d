namespace Harborline.Game.Config.Crates;

/// <summary>A crate's contents: the rows that share a box id, or rows put together for one reward.</summary>
public sealed class LootBoxSetting
{
    public string Id { get; set; } = "";
    public List<LootBoxEntrySetting> BoxEntries { get; set; } = [];

    /// <summary>Shown instead of the usual crate when the box is opened.</summary>
    public Template? CratePrefab { get; set; }

    public CrateSkinType CrateSkinType => BoxEntries is [var first, ..] ? first.CrateSkinType : CrateSkinType.Crate1;
    public int DropCount => BoxEntries.Count;
    public bool IsOnlyCaptainCards => BoxEntries is [{ HasCaptainCardEntry: true }];
    public bool IsOnlyBoatCards => BoxEntries is [{ HasBoatCardEntry: true }];
    public bool HasCardsOrCrate => BoxEntries.Exists(row => row.HasCaptainCardEntry || row.HasBoatCardEntry || row.IsCrateEntry);

    public LootSummary GetLootSummary()
    {
        var summary = new LootSummary();
        foreach (var row in BoxEntries)
            summary.Add(row);
        return summary;
    }
}
