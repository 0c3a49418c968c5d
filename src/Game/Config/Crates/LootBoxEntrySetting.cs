namespace Harborline.Game.Config.Crates;

/// <summary>One row of a loot box: a table and how many times it is drawn from.</summary>
public sealed class LootBoxEntrySetting : BaseNonComponent
{
    private List<LootTableEntrySetting>? mLootTable;

    [JsonKey("i")] public string BoxId { get; set; } = "";
    [JsonKey("t")] public string TableId { get; set; } = "";
    [JsonKey("qm")] public int QuantityMin { get; set; }
    [JsonKey("qx")] public int QuantityMax { get; set; }

    /// <summary>Above 0, the draws come from at most this many different rows.</summary>
    [JsonKey("sl")] public int UniqueLimit { get; set; }

    /// <summary>"common", "rare", "epic" or "legendary" for a row of cards.</summary>
    [JsonKey("cr")] public string? CrateRarity { get; set; }

    /// <summary>The percent chance of a legendary row.</summary>
    [JsonKey("dc")] public int DropChance { get; set; }

    [JsonKey("s")] public CrateSkinType CrateSkinType { get; set; }

    public bool LeaderboardReward { get; set; }

    /// <summary>The rows that the player could receive when this was first asked.</summary>
    public List<LootTableEntrySetting> LootTable
    {
        get => mLootTable ??= LootDropController.FindPlayerLootTable(TableId);
        set => mLootTable = value;
    }

    public RarityLevels Rarity => LootTable is [var first, ..] ? first.CardRarity : RarityLevels.Common;

    public bool IsGemsEntry => TableId is "gems" or "Gems";
    public bool IsCashEntry => TableId is "cash" or "exactcash" or "Cash" or "ExactCash";
    public bool IsPearlsEntry => TableId is "buds" or "Pearls" or "pearls";
    public bool IsBaitEntry => TableId is "bait" or "Bait";
    public bool IsBoostEntry => LootTable.Exists(row => row.IsBoostCard);
    public bool IsCrateEntry => LootTable.Exists(row => row.IsCrateCard);
    public bool HasCaptainCardEntry => LootTable.Exists(row => row.IsCaptainCard);
    public bool HasBoatCardEntry => LootTable.Exists(row => row.IsBoatCard);

    /// <summary>A row that pays the reward, or none for a reward that a row cannot pay.</summary>
    public static LootBoxEntrySetting? CreateFromEventReward(EventRewardDrop r, string boxId, CrateSkinType crateSkin)
    {
        return r.RewardType switch
        {
            RewardDropTypes.Pearls => Row("buds", r.RewardValueInt),
            RewardDropTypes.Bait => Row("bait", r.RewardValueInt),
            RewardDropTypes.Gems => Row("gems", r.RewardValueInt),
            RewardDropTypes.Cards or RewardDropTypes.CaptainCards => CardRow(),
            RewardDropTypes.Boost when r.BoostSetting is { } boost => BoostRow(boost),
            _ => null,
        };

        LootBoxEntrySetting Row(string tableId, int quantity) =>
            new() { BoxId = boxId, CrateSkinType = crateSkin, TableId = tableId, QuantityMin = quantity, QuantityMax = quantity };

        LootBoxEntrySetting CardRow()
        {
            var row = Row(r.CardLootTable, r.CardCount);
            (row.UniqueLimit, row.DropChance) = (1, 100);
            return row;
        }

        LootBoxEntrySetting BoostRow(ConsumableBoostSetting boost)
        {
            var row = Row(r.RewardValue, r.BoostCount);
            row.LootTable = [LootTableEntrySetting.ForBoost(boost)];
            return row;
        }
    }
}
