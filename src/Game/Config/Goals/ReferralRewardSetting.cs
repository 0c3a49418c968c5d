namespace Harborline.Game.Config.Goals;

/// <summary>A crate for bringing a number of friends to the game.</summary>
public sealed class ReferralRewardSetting
{
    [JsonKey("i")] public string Id { get; set; } = "";
    [JsonKey("fc")] public int RequiredFriendCount { get; set; }
    [JsonKey("r")] public string CrateRewardLootId { get; set; } = "";
}
