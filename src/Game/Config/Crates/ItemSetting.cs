/*
 * Holds one item row, matched to JSON by short keys, which loot rows reach through the item's key
 * to find the setting behind a card.
 */
namespace Harborline.Game.Config.Crates;

/// <summary>Ties the item that a loot row names to the boat, captain or costume that it stands for.</summary>
public sealed class ItemSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("ik")] public string? IconKey { get; set; }
    [JsonKey("mLvl")] public int MinLevel { get; set; }
    [JsonKey("xp")] public int Xp { get; set; }
    [JsonKey("iv")] public int ItemValue { get; set; }
    /// <summary>
    /// The key of a boat or captain, or a costume's CostumeId. Nothing here says which:
    /// LootTableEntrySetting decides by the loot row's drop type.
    /// </summary>
    [JsonKey("s")] public string Source { get; set; } = "";
    [JsonKey("iT")] public string ItemType { get; set; } = "";
    [JsonKey("iod")] public int ItemOrderDifficulty { get; set; }
    [JsonKey("minOl")] public int MinOrderLevel { get; set; }
    [JsonKey("maxOl")] public int MaxOrderLevel { get; set; }
    [JsonKey("minOq")] public int MinOrderQty { get; set; }
    [JsonKey("d1Max")] public int Difficulty1OrderMax { get; set; }
    [JsonKey("d2Max")] public int Difficulty2OrderMax { get; set; }
    [JsonKey("d3Max")] public int Difficulty3OrderMax { get; set; }
}
