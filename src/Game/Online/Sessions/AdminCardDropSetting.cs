namespace Harborline.Game.Online.Sessions;

/// <summary>A gift's line of cards, read as a configured reward is.</summary>
public sealed class AdminCardDropSetting : BaseRewardDropSetting
{
    private AdminCardDropSetting(string rewardType, string valueString) => (RewardType, RewardValue) = (rewardType, valueString);

    public override string RewardType { get; }

    public override string RewardValue { get; }

    public static AdminCardDropSetting FromRewardMessage(string rewardType, string valueString) => new(rewardType, valueString);
}
