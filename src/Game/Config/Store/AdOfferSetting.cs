namespace Harborline.Game.Config.Store;

/// <summary>A floating reward that costs a video or a few gems.</summary>
public sealed class AdOfferSetting(string rewardType, string rewardValue) : FloatingOfferSetting(rewardType, rewardValue)
{
    public AdOfferSetting() : this("", "")
    {
    }

    [JsonKey("g")] public int GemPrice { get; set; }

    public override Sprite? IconSprite =>
        IsTimeSkip || RewardType == RewardDropTypes.Pearls || string.IsNullOrEmpty(IconName) ? base.IconSprite : SettingArt.Find(IconName);
}
