namespace Harborline.Game.Config.Groups;

/// <summary>An A/B test: for how long it runs, and what share of the players it takes.</summary>
public sealed class TestGroupSetting : BaseNonComponent
{
    [JsonKey("k")]
    public string TestId { get; set; } = "";

    /// <summary>The chance of joining, in percent.</summary>
    [JsonKey("o")]
    public float Odds { get; set; }

    /// <summary>A new version rolls again for the players who are not in the group.</summary>
    [JsonKey("v")]
    public int Version { get; set; }

    [JsonKey("np")]
    public int NewPlayerOnly { get; set; }

    [JsonKey("sts")]
    public long StartTimestamp { get; set; }

    [JsonKey("ets")]
    public long EndTimestamp { get; set; }

    public bool IsNewPlayerOnly => NewPlayerOnly > 0;

    public bool IsLive => StartTimestamp <= TimeManager.Time && TimeManager.Time <= EndTimestamp;
}
