namespace Harborline.Game.Config.Store;

/// <summary>A daily-deal slot and the location that opens it.</summary>
public sealed class StoreDailyDealSlotSetting
{
    [JsonKey("k")] public int Slot { get; set; }
    [JsonKey("rl")] public string RequiredLocation { get; set; } = "";
}
