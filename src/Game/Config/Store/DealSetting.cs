namespace Harborline.Game.Config.Store;

/// <summary>Goods that can fill a slot of the store, in an amount that is drawn when they do.</summary>
public abstract class DealSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("rt")] public DailyDealRewardType RewardType { get; set; }

    /// <summary>A loot table, a boost or a chest, by type.</summary>
    [JsonKey("rv")] public string RewardValue { get; set; } = "";

    [JsonKey("qm")] public int MinQuantity { get; set; }
    [JsonKey("qx")] public int MaxQuantity { get; set; }
    [JsonKey("rtn")] public int RoundToNearest { get; set; }

    /// <summary>Above 0, the only slot that the deal may fill.</summary>
    [JsonKey("fs")] public int ForcedSlot { get; set; }

    [JsonKey("ml")] public string? MinimumLocation { get; set; }
    [JsonKey("mx")] public string? MaximumLocation { get; set; }

    /// <summary>The days of the week on which the deal is preferred.</summary>
    [JsonKey("ed")] public string? ExclusiveDayNames { get; set; }

    [JsonKey("ms")] public int MaxSlots { get; set; }

    /// <summary>The deal's weight in the first slot.</summary>
    [JsonKey("w1")] public int Weight1 { get; set; }

    /// <summary>Its weight in every other slot.</summary>
    [JsonKey("w2")] public int Weight2 { get; set; }

    [JsonKey("ico")] public string? IconName { get; set; }

    public abstract bool IsFree { get; }

    public bool IsExclusiveOn(DayOfWeek day) => ExclusiveDayNames?.Contains(Enum.GetName(day) ?? "", StringComparison.Ordinal) == true;
}
