namespace Harborline.Game.Config.Goals;

/// <summary>What a tap in each zone of the meter scores, costs and does to the meter's speed, for one boat's fish.</summary>
public sealed class MiniGameFishScoringSetting
{
    [JsonKey("bi")] public string BoatId { get; set; } = "";
    [JsonKey("rs")] public int RedScore { get; set; }
    [JsonKey("rsv")] public int RedScoreVariance { get; set; }
    [JsonKey("rsc")] public float RedSpeedChange { get; set; }
    [JsonKey("rhp")] public int RedHitPenalty { get; set; }
    [JsonKey("ys")] public int YellowScore { get; set; }
    [JsonKey("ysv")] public int YellowScoreVariance { get; set; }
    [JsonKey("ysc")] public float YellowSpeedChange { get; set; }
    [JsonKey("yhp")] public int YellowHitPenalty { get; set; }
    [JsonKey("gs")] public int GreenScore { get; set; }
    [JsonKey("gsv")] public int GreenScoreVariance { get; set; }
    [JsonKey("gsc")] public float GreenSpeedChange { get; set; }
}
