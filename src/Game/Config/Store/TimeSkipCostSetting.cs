namespace Harborline.Game.Config.Store;

/// <summary>One stretch of the gem price of skipping time; the price runs straight between its two ends.</summary>
public sealed class TimeSkipCostSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("miS")] public double MinSeconds { get; set; }
    [JsonKey("maS")] public double MaxSeconds { get; set; }
    [JsonKey("miG")] public double MinGemTarget { get; set; }
    [JsonKey("maG")] public double MaxGemTarget { get; set; }
}
