namespace Harborline.Game.Config.Store;

/// <summary>A timed offer of a season.</summary>
public sealed class OfferSetting : OfferSettingBase
{
    [JsonKey("rws")] public List<OfferRewardSetting> Rewards { get; set; } = [];

    public override IReadOnlyList<OfferRewardSetting> Contents => Rewards;
}
