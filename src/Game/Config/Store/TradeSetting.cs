namespace Harborline.Game.Config.Store;

/// <summary>A trade that the trader can propose. The proposed one is saved whole with the player's state.</summary>
public sealed class TradeSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("mi")] public string? MinLocation { get; set; }
    [JsonKey("ma")] public string? MaxLocation { get; set; }
    [JsonKey("tt")] public string TradeType { get; set; } = "";
    [JsonKey("it")] public string TradeInputType { get; set; } = "";
    [JsonKey("iv")] public float InputValue { get; set; }
    [JsonKey("ot")] public string TradeOutputType { get; set; } = "";
    [JsonKey("ov")] public float OutputValue { get; set; }
    [JsonKey("mii")] public int MinInputQuantity { get; set; }
    [JsonKey("mai")] public int MaxInputQuantity { get; set; }
    [JsonKey("ra")] public bool RequiresAd { get; set; }
    [JsonKey("sw")] public int SelectionWeight { get; set; }
    [JsonKey("pt")] public bool PriorityTrade { get; set; }

    /// <summary>A priority trade is offered only while this boat still lacks its captain.</summary>
    [JsonKey("rbu")] public string? RequiresBoatUnautomated { get; set; }
}
