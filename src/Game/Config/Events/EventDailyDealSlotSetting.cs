namespace Harborline.Game.Config.Events;

/// <summary>A daily-deal slot of an event and the line that opens it.</summary>
public sealed class EventDailyDealSlotSetting
{
    [JsonKey("k")] public int Slot { get; set; }
    [JsonKey("bk")] public string BalanceKey { get; set; } = "";
    [JsonKey("rl")] public int RequiredBoatIndex { get; set; }
}
