namespace Harborline.Game.Config.Store;

/// <summary>A reward that drifts into the harbour during play.</summary>
public abstract class FloatingOfferSetting(string rewardType, string rewardValue) : BaseRewardDropSetting
{
    [JsonKey("rt")] private string mRewardType = rewardType;
    [JsonKey("rv")] private string mRewardValue = rewardValue;

    /// <summary>The location or event balance that it belongs to; without one, the two season numbers bound it.</summary>
    [JsonKey("ll")] public string? OfferGroup { get; set; }

    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("ml")] public string? MinLocation { get; set; }
    [JsonKey("xl")] public string? MaxLocation { get; set; }
    [JsonKey("w")] public int Weight { get; set; }
    [JsonKey("ico")] public string? IconName { get; set; }

    public override string RewardType => mRewardType;
    public override string RewardValue => mRewardValue;

    /// <summary>A time skip is paid on the spot, so it is shown as cash.</summary>
    public override Sprite? IconSprite => IsTimeSkip ? CurrencyLookup.LocationSkin.Coin : base.IconSprite;
}
