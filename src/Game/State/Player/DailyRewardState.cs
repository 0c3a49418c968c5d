namespace Harborline.Game.State.Player;

/// <summary>The element of a list that the saved document has room for but never fills.</summary>
public sealed class DailyRewardState
{
    [JsonKey("rid")] public string? Key { get; set; }
    [JsonKey("rt")] public string? RewardType { get; set; }
}
