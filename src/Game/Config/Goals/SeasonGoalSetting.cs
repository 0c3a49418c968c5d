namespace Harborline.Game.Config.Goals;

/// <summary>A goal on one of the paths that lead through a season or an event.</summary>
public sealed class SeasonGoalSetting : GoalSetting
{
    public SeasonGoalSetting() => IsSeasonGoal = true;

    [JsonKey("gi")] public string GroupId { get; set; } = "";
    [JsonKey("lbid")] public string LootBoxId { get; set; } = "";
    [JsonKey("rgi")] public string? RequiredGoalId { get; set; }
}
