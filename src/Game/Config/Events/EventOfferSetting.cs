namespace Harborline.Game.Config.Events;

/// <summary>A timed offer of an event.</summary>
public sealed class EventOfferSetting : OfferSettingBase
{
    [JsonKey("rws")] public List<EventOfferRewardSetting> Rewards { get; set; } = [];

    public override IReadOnlyList<OfferRewardSetting> Contents => Rewards;
}
