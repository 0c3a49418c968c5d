/*
 * Turns rewards of several kinds into the entries of one loot box for
 * EventState.GetEarnedRewardsLootBox. Each entry carries the box's id and skin, and entries keep
 * the order in which they were added. A drop that EntryFor cannot turn into an entry is skipped,
 * so the others still reach the player.
 */
namespace Harborline.Game.Events.Records;

/// <summary>Gathers an event's rewards into one loot box.</summary>
internal sealed class EventRewardCrate(string id, CrateSkinType skin)
{
    public LootBoxSetting Box { get; } = new()
    {
        Id = id,
        CratePrefab = EventTrophyType.IsTrophyCrate(skin) ? AssetManager.Instance.FindPrefab("Trophy Crate") : null,
    };

    public void AddPearls(int count) => Box.BoxEntries.Add(Entry(RewardDropTypes.Pearls, count));

    public void Add(EventRewardDrop drop, bool forRank)
    {
        if (EntryFor(drop) is not { } entry)
            return;

        entry.LeaderboardReward = forRank;
        Box.BoxEntries.Add(entry);
    }

    private LootBoxEntrySetting? EntryFor(EventRewardDrop drop)
    {
        switch (drop.RewardType)
        {
            case RewardDropTypes.Gems or RewardDropTypes.Pearls or RewardDropTypes.Bait:
                return Entry(drop.RewardType, drop.RewardValueInt);
            case RewardDropTypes.Cards or RewardDropTypes.CaptainCards or RewardDropTypes.CostumeCards:
                // Card drops name their own loot table, where the kinds above use the reward type
                // as the table's id.
                var cards = Entry(drop.CardLootTable, drop.CardCount);
                (cards.UniqueLimit, cards.DropChance) = (1, 100);
                return cards;
            // Has to precede the plain Boost case, which passes the drop on without checking its
            // setting.
            case RewardDropTypes.Boost when drop.BoostSetting is null:
                Log.Warning($"The crate {id} leaves out an unknown boost: {drop.RewardValue}");
                return null;
            case RewardDropTypes.Boost:
                return LootBoxEntrySetting.CreateFromEventReward(drop, id, skin);
            default:
                return null;
        }
    }

    /// <summary>
    /// Equal minimum and maximum fix the amount: 50 pearls give a range from 50 to 50.
    /// </summary>
    private LootBoxEntrySetting Entry(string tableId, int draws) =>
        new() { BoxId = id, CrateSkinType = skin, TableId = tableId, QuantityMin = draws, QuantityMax = draws };
}
