namespace Harborline.Game.Config.Goals;

/// <summary>One day of the daily-reward calendar.</summary>
public sealed class DailyRewardSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("o")] public int Order { get; set; }
    [JsonKey("d")] public int Day { get; set; }
    [JsonKey("w")] public int Week { get; set; }
    [JsonKey("rt")] public string RewardType { get; set; } = "";
    [JsonKey("i")] public string Icon { get; set; } = "";

    /// <summary>A boost's key, or the name of a crate type.</summary>
    [JsonKey("rv")] public string RewardValue { get; set; } = "";

    [JsonKey("qu")] public int Quantity { get; set; }
}
