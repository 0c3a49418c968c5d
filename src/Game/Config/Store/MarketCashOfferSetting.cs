namespace Harborline.Game.Config.Store;

/// <summary>A market offer, priced by the piece in market cash.</summary>
public sealed class MarketCashOfferSetting : DealSetting
{
    [JsonKey("ll")] public string? GroupKey { get; set; }
    [JsonKey("cmcpd")] public float CostMarketCashPerDrop { get; set; }

    public override bool IsFree => CostMarketCashPerDrop <= 0;
}
