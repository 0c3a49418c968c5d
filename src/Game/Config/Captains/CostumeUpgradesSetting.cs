namespace Harborline.Game.Config.Captains;

/// <summary>What one costume adds to its captain's boost at one level.</summary>
public sealed class CostumeUpgradesSetting
{
    [JsonKey("id")] public string Id { get; set; } = "";
    [JsonKey("lvl")] public int Level { get; set; }
    [JsonKey("ra")] public RarityLevels Rarity { get; set; }
    [JsonKey("na")] public string Name { get; set; } = "";
    [JsonKey("b")] public Booster? Boost { get; set; }
    [JsonKey("b2")] public Booster? Boost2 { get; set; }
}
