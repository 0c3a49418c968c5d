/*
 * Holds one configured goal and derives from it the count bounds, the list of ad offer types, the
 * texts and the icon. The derived values are worked out on each read and not kept. The count
 * bounds therefore move as the player unlocks locations, and a caller that needs a fixed target
 * has to store the number it read.
 */
namespace Harborline.Game.Config.Goals;

/// <summary>A target for the player. Its type chooses the rule that measures progress.</summary>
public class GoalSetting : BaseNonComponent
{
    [JsonKey("id")] public string GoalId { get; set; } = "";
    [JsonKey("c")] public string? Category { get; set; }
    [JsonKey("cty")] public string? Country { get; set; }
    [JsonKey("gtp")] public string GoalType { get; set; } = "";

    /// <summary>A key or a number, by type.</summary>
    [JsonKey("gt")] public string GoalTarget { get; set; } = "";

    [JsonKey("gt2")] public string? GoalTarget2 { get; set; }
    [JsonKey("mrc")] public int MinRowCount { get; set; }
    [JsonKey("gcmn")] public double GoalCountMinBase { get; set; }
    [JsonKey("gcmx")] public double GoalCountMaxBase { get; set; }
    [JsonKey("gpmn")] public int GoalPointMin { get; set; }
    [JsonKey("gpmx")] public int GoalPointMax { get; set; }

    /// <summary>Above 1, the counts grow with the number of unlocked locations.</summary>
    [JsonKey("lm")] public float LocationMultiplierBase { get; set; }

    [JsonKey("ml")] public int MinLocation { get; set; }
    [JsonKey("itg")] public bool IsTournamentGoal { get; set; }
    /// <summary>
    /// SeasonGoalSetting turns this on in its constructor, so its rows start out as season goals.
    /// </summary>
    [JsonKey("isg")] public bool IsSeasonGoal { get; set; }
    [JsonKey("pid")] public int PathId { get; set; }
    [JsonKey("aot")] public string? AdOfferTypesCsv { get; set; }
    [JsonKey("tk")] public string TitleKey { get; set; } = "";
    [JsonKey("stk")] public string SubTitleKey { get; set; } = "";
    [JsonKey("ico")] public string IconName { get; set; } = "";
    [JsonKey("w")] public int Order { get; set; }
    [JsonKey("ltid")] public string? LootTableId { get; set; }

    /// <summary>
    /// A base of 1.5 with 4 unlocked locations gives 6, so a minimum of 10 becomes 60. A base of 1
    /// or less, including the 0 of a row without one, leaves the counts unscaled.
    /// </summary>
    public float GoalCountLocationMultiplier =>
        LocationMultiplierBase > 1 ? LocationMultiplierBase * GameStateQuery.LocationUnlockedCount : 1;
    /// <summary>
    /// Not rounded: 5 at a multiplier of 1.5 is 7.5.
    /// </summary>
    public double GoalCountMin => GoalCountMinBase * GoalCountLocationMultiplier;
    public double GoalCountMax => GoalCountMaxBase * GoalCountLocationMultiplier;
    /// <summary>
    /// Entries come out in lower case, so compare them with lower-case names. Spaces around commas
    /// stay part of an entry.
    /// </summary>
    public List<string> OfferTypes => string.IsNullOrEmpty(AdOfferTypesCsv) ? [] : [.. AdOfferTypesCsv.ToLowerInvariant().Split(',')];
    public string Title => Language.Lookup(TitleKey, "");
    public string Subtitle => Language.Lookup(SubTitleKey, "");
    public Sprite? IconSprite => SettingArt.Find(IconName);
}
