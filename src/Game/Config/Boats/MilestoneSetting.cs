namespace Harborline.Game.Config.Boats;

/// <summary>A level of a line or a station at which it gains a boost and drops a reward.</summary>
public sealed class MilestoneSetting : BaseNonComponent
{
    private Booster? mBooster;
    private List<Booster>? mAllBoosts;

    /// <summary>For a station's milestone, the location that it belongs to.</summary>
    [JsonKey("key")] public string Key { get; set; } = "";

    [JsonKey("g")] public string? GeneratorId { get; set; }
    [JsonKey("l")] public int Level { get; set; }
    [JsonKey("bt")] public BoosterTypes BoosterType { get; set; }
    [JsonKey("bv")] public float BoosterValue { get; set; }
    [JsonKey("rl")] public string? RewardLootTableId { get; set; }
    [JsonKey("dt")] public MilestoneDropType DropType { get; set; }

    /// <summary>A whole number of pearls, or a loot table's id.</summary>
    [JsonKey("dv")] public string DropValue { get; set; } = "";

    public Booster Boost => mBooster ??= new Booster { BoosterType = BoosterType, BoosterEffect = BoosterValue };
    public List<Booster> AllBoosts => mAllBoosts ??= BoosterType != BoosterTypes.None && BoosterValue > 0 ? [Boost] : [];

    /// <summary>Rolled anew on every read; 0 when the row names nothing that can drop.</summary>
    public int DropAmount =>
        DropType == MilestoneDropType.LootTable ? (int)(MilestoneDropLootTableSetting?.RandomQuantity ?? 0) : SettingText.ToInt(DropValue);

    /// <summary>Rolled anew on every read.</summary>
    public LootTableEntrySetting? MilestoneDropLootTableSetting =>
        DropType == MilestoneDropType.LootTable ? LootDropController.RandomDropFromLootTable(DropValue) : null;

    public bool HasBoost(BoosterTypes boostType) => BoosterType == boostType;
}
