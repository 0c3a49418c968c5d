namespace Harborline.Game.Config.Store;

/// <summary>A purchase whose effect lasts for good.</summary>
public sealed class PermanentOfferSetting : ProductOfferSetting
{
    [JsonKey("oid")] public string OfferId { get; set; } = "";

    /// <summary>A negative value withdraws the offer.</summary>
    [JsonKey("rnr")] public int RequiredRenovation { get; set; }

    [JsonKey("rt")] public string RewardType { get; set; } = "";
    [JsonKey("rq")] public string? RewardQuantity { get; set; }
    [JsonKey("rv")] public string RewardValue { get; set; } = "";

    public string OfferLabel() => RewardType == nameof(OfferRewardTypes.ProfitMult) ? RewardValue + "x Profit!" : "";
}
