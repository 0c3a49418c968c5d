/*
 * Finds crates, loot table entries, items, store chests and boosts, and assembles a crate from the
 * flat entry rows that share its box id. The kinds differ in how an event counts: its rows may
 * replace the main ones, follow them, or follow them only while the player is there.
 */
namespace Harborline.Game.Config.Lookup;

// Crates and what comes out of them.
public sealed partial class GameSettingsManager
{
    private readonly LookupCache<string, LootBoxSetting> mLootBoxCache = new();

    /// <summary>The live event's balance while the player is at an event location.</summary>
    private static EventBalanceSetting? VisitedEventBalance => InEventLocation ? LiveEventBalance : null;

    /// <summary>The crate of that id; an unknown id gives a crate without entries.</summary>
    public LootBoxSetting FindLootBox(string? boxId)
    {
        if (boxId is not null && mLootBoxCache.TryGetValue(boxId, out var cached))
            return cached;

        // An event's crate list replaces the main one as a whole, so a box missing from it is not
        // sought in the main document. The main list serves only if the event has none.
        var entries = (VisitedEventBalance?.LootBoxes ?? Settings?.LootBoxes).RowsById(boxId, static entry => entry.BoxId);
        var box = new LootBoxSetting { Id = boxId ?? "", BoxEntries = entries };
        // A crate without entries is not cached, so an unknown id is searched for again on each
        // call and gets a new object.
        if (entries.Count > 0)
            mLootBoxCache.Keep(box.Id, box);
        return box;
    }

    /// <summary>
    /// Unlike crates, loot tables have no main fallback at an event location.
    /// </summary>
    public LootTableEntrySetting? FindLootTableEntry(string? entryId) =>
        (InEventLocation ? LiveEventBalance?.LootTables : Settings?.LootTables).RowById(entryId, static entry => entry.EntryId);

    public ItemSetting? FindItem(string? key)
    {
        // The live event's items are searched even while the player is on the mainland;
        // FindConsumableBoost asks the event only during a visit.
        return In(Settings?.ItemSettings) ?? In(LiveEventBalance?.ItemSettings);

        ItemSetting? In(List<ItemSetting>? items) => items.RowById(key, static item => item.Key);
    }

    public List<ItemSetting> ItemsByDifficulty(int difficulty) =>
        (Settings?.ItemSettings).Rows(difficulty, static (item, wanted) => item.ItemOrderDifficulty == wanted);

    public StoreChestSetting? FindStoreChest(string? key)
    {
        // Without main store chests the answer is null, even at an event location, where the event
        // chests are searched instead.
        if (Settings is not { StoreChests: { } chests } settings)
            return null;
        return (InEventLocation ? settings.EventStoreChests : chests).RowById(key, static chest => chest.Key);
    }

    public ConsumableBoostSetting? FindConsumableBoost(string? key)
    {
        return string.IsNullOrEmpty(key) ? null : In(Settings?.ConsumableBoosts) ?? In(VisitedEventBalance?.StoreBoosts);

        ConsumableBoostSetting? In(List<ConsumableBoostSetting>? boosts) => boosts.RowById(key, static boost => boost.Key);
    }
}
