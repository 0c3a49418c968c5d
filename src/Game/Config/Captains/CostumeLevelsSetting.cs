namespace Harborline.Game.Config.Captains;

/// <summary>What it costs a costume of one rarity to reach one level.</summary>
public sealed class CostumeLevelsSetting
{
    [JsonKey("id")] public string Key { get; set; } = "";
    [JsonKey("blvl")] public string? BaseLevel { get; set; }
    [JsonKey("lvl")] public int NewLevel { get; set; }
    [JsonKey("ra")] public RarityLevels Rarity { get; set; }
    [JsonKey("cr")] public int NumCardsReq { get; set; }
    [JsonKey("pr")] public int TotalPearlsReq { get; set; }
    [JsonKey("tc")] public int TotalCards { get; set; }
    [JsonKey("tp")] public int TotalPearls { get; set; }
}
