namespace Harborline.Game.Store.Purchases;

/// <summary>A part of the saved no-ads record that is carried along but never filled.</summary>
public sealed class IAPNoAdsInfoResult
{
    [JsonKey] public string? transactionId { get; set; }
    [JsonKey] public string? error { get; set; }
    [JsonKey] public long requestTs { get; set; }
    [JsonKey] public long startTs { get; set; }
    [JsonKey] public bool HadNetworkError { get; set; }
    [JsonKey] public bool IsInvalid { get; set; }
}
