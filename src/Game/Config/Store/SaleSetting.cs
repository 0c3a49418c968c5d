/*
 * Tells from the game clock whether a sale is running and how much of it is left.
 */
namespace Harborline.Game.Config.Store;

/// <summary>A sale between two moments, both included.</summary>
public sealed class SaleSetting
{
    [JsonKey("i")] public string SaleId { get; set; } = "";
    [JsonKey("d")] public int DurationHours { get; set; }
    [JsonKey("st")] public string SaleType { get; set; } = "";
    [JsonKey("l")] public int PurchaseLimit { get; set; }
    [JsonKey("sts")] public long StartTimestamp { get; set; }
    [JsonKey("ets")] public long EndTimestamp { get; set; }

    public bool IsLive => StartTimestamp <= TimeManager.Time && TimeManager.Time <= EndTimestamp;
    /// <summary>
    /// Reaches 0 at the end moment itself, while IsLive is still true, so only IsLive tells whether
    /// the sale is over.
    /// </summary>
    public long TimeRemaining => IsLive ? EndTimestamp - TimeManager.Time : 0;
}
