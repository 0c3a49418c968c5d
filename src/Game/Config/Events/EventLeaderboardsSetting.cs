namespace Harborline.Game.Config.Events;

/// <summary>What a range of tournament ranks wins in one tier: up to five rewards.</summary>
public sealed class EventLeaderboardsSetting
{
    private const int RewardSlots = 5;

    [JsonKey("uid")] public string UniqueId { get; set; } = "";
    [JsonKey("k")] public string LeaderboardRewardGroup { get; set; } = "";
    [JsonKey("t")] public string Tier { get; set; } = "";
    [JsonKey("lx")] public int LocationMax { get; set; }
    [JsonKey("rm")] public int RankMin { get; set; }
    [JsonKey("rmx")] public int RankMax { get; set; }
    [JsonKey("r1t")] public string? Reward1Type { get; set; }
    [JsonKey("r1v")] public string? Reward1Value { get; set; }
    [JsonKey("r2t")] public string? Reward2Type { get; set; }
    [JsonKey("r2v")] public string? Reward2Value { get; set; }
    [JsonKey("r3t")] public string? Reward3Type { get; set; }
    [JsonKey("r3v")] public string? Reward3Value { get; set; }
    [JsonKey("r4t")] public string? Reward4Type { get; set; }
    [JsonKey("r4v")] public string? Reward4Value { get; set; }
    [JsonKey("r5t")] public string? Reward5Type { get; set; }
    [JsonKey("r5v")] public string? Reward5Value { get; set; }

    public List<EventRewardSetting> Rewards => [.. Enumerable.Range(1, RewardSlots).Select(GetRewardSetting).OfType<EventRewardSetting>()];

    public EventRewardSetting? GetRewardSetting(int rewardNumber)
    {
        var (type, value) = rewardNumber switch
        {
            1 => (Reward1Type, Reward1Value),
            2 => (Reward2Type, Reward2Value),
            3 => (Reward3Type, Reward3Value),
            4 => (Reward4Type, Reward4Value),
            5 => (Reward5Type, Reward5Value),
            _ => (null, null),
        };
        if (string.IsNullOrEmpty(type))
            return null;

        return new EventRewardSetting
        {
            Key = UniqueId,
            RewardGroup = LeaderboardRewardGroup,
            TierValue = Tier,
            RewardType = type,
            RewardValue = value ?? "",
            LeaderboardReward = true,
        };
    }
}
