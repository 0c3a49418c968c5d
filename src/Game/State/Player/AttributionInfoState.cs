namespace Harborline.Game.State.Player;

/// <summary>Where the install came from, in the attribution service's own words.</summary>
public sealed class AttributionInfoState
{
    [JsonKey] public string? adid { get; set; }
    [JsonKey] public string? network { get; set; }
    [JsonKey] public string? adgroup { get; set; }
    [JsonKey] public string? campaign { get; set; }
    [JsonKey] public string? creative { get; set; }
    [JsonKey] public string? clickLabel { get; set; }
    [JsonKey] public string? trackerName { get; set; }
    [JsonKey] public string? trackerToken { get; set; }
    [JsonKey] public string? costType { get; set; }
    [JsonKey] public double? costAmount { get; set; }
    [JsonKey] public string? costCurrency { get; set; }

    /// <summary>The service reports in this same shape; the save keeps a copy that later reports cannot change.</summary>
    public static AttributionInfoState FromAdjustAttribution(AttributionInfoState reported) =>
        (AttributionInfoState)reported.MemberwiseClone();
}
