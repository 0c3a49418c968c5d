namespace Harborline.Game.Config.Loading;

/// <summary>What the balance files of seasons and of events have in common: a location's lines, milestones, curves and goals.</summary>
public abstract class BalanceSetting : BaseNonComponent
{
    /// <summary>A label of this version of the file.</summary>
    [JsonKey("settingID")]
    public string? SettingID { get; set; }

    [JsonKey("curves")]
    public Dictionary<string, List<CurveSetting>>? Curves { get; set; }

    [JsonKey("generators")]
    public List<GeneratorSetting>? Generators { get; set; }

    [JsonKey("milestones")]
    public List<MilestoneSetting>? Milestones { get; set; }

    [JsonKey("shippingMilestones")]
    public List<MilestoneSetting>? ShippingMilestones { get; set; }

    [JsonKey("dockMilestones")]
    public List<MilestoneSetting>? TransportMilestones { get; set; }

    [JsonKey("seasonGoals")]
    public List<SeasonGoalSetting>? SeasonGoals { get; set; }

    /// <summary>Any JSON object parses. One with neither a label nor lines is no balance file, and must not replace one.</summary>
    public bool IsUsable => SettingID is not null || Generators is not null;
}
