namespace Harborline.Game.Config.Rewards;

/// <summary>One reward of an event or its tournament. It is paid on the mainland, so its pearls look like the mainland's.</summary>
public sealed class EventRewardDrop(string rewardType, string rewardValue) : BaseRewardDropSetting
{
    [JsonKey("t")] private string mRewardType = rewardType;
    [JsonKey("v")] private string mRewardValue = rewardValue;

    public EventRewardDrop() : this("", "")
    {
    }

    public override string RewardType => mRewardType;
    public override string RewardValue => mRewardValue;
    public override Sprite? IconSprite => RewardType == RewardDropTypes.Pearls ? CurrencyLookup.MainCurrency.Pearl : base.IconSprite;

    /// <summary>The label, with pearls called as on the mainland wherever the player is.</summary>
    public string MainlandLabel =>
        RewardType == RewardDropTypes.Pearls ? RewardCounts.Pearls(RewardValueInt, CurrencyLookup.MainCurrency) : Label;
}
