namespace Harborline.Game.Config.Events;

/// <summary>A daily deal in an event's store.</summary>
public sealed class EventDailyDealSetting : StoreDailyDealSetting
{
    [JsonKey("bk")] public string BalanceKey { get; set; } = "";
}
