namespace Harborline.Game.Config.Events;

/// <summary>A reward on an event's track, or one for a tournament rank.</summary>
public sealed class EventRewardSetting
{
    private double? _goalTargetDouble;

    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("g")] public string RewardGroup { get; set; } = "";
    [JsonKey("o")] public int Order { get; set; }
    [JsonKey("tph")] public string? TrophyName { get; set; }
    [JsonKey("gtp")] public string GoalType { get; set; } = "";
    [JsonKey("rt")] public string RewardType { get; set; } = "";
    [JsonKey("rv")] public string RewardValue { get; set; } = "";
    [JsonKey("gt")] public string GoalTarget { get; set; } = "";
    [JsonKey("tr")] public string TierValue { get; set; } = "";

    /// <summary>The highest season whose players are in this row's tier.</summary>
    [JsonKey("e")] public int LocationMax { get; set; }

    public bool LeaderboardReward { get; set; }

    public EventRewardDrop RewardDrop => new(RewardType, RewardValue);
    public double GoalTargetDouble => _goalTargetDouble ??= SettingText.ToDouble(GoalTarget);
    public string Title => Language.Lookup("event-cash-goal", "").Replace("{count}", GoalTargetDouble.Readable(1));
    public Sprite? TrophySprite => SettingArt.Find(TrophyName);
    public bool AwardsTrophy => false;
    public bool AwardsCaptain => RewardDrop.IsSingleCaptainDrop;
    public bool AwardsBoat => RewardDrop.IsSingleBoatDrop;
    public bool AwardsCards => RewardDrop.CardCount > 0;
}
