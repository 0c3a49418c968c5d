namespace Harborline.Game.Config.Store;

/// <summary>A market slot, the season that opens it and how long it stays empty after a purchase.</summary>
public sealed class MarketCashOfferSlotSetting
{
    [JsonKey("ll")] public string? OfferGroup { get; set; }
    [JsonKey("k")] public int Slot { get; set; }
    [JsonKey("rl")] public int RequiredSeasonNumber { get; set; }
    [JsonKey("cd")] public double CooldownTime { get; set; }
}
