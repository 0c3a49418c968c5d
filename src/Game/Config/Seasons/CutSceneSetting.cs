namespace Harborline.Game.Config.Seasons;

/// <summary>A story scene and the goal that starts it.</summary>
public sealed class CutSceneSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("s")] public string Season { get; set; } = "";
    [JsonKey("gid")] public string GoalId { get; set; } = "";
    [JsonKey("p")] public string PrefabName { get; set; } = "";

    /// <summary>Only players in this test group see the scene; empty for everyone.</summary>
    [JsonKey("tg")] public string? TestGroup { get; set; }

    [JsonKey("it")] public string? InTransition { get; set; }
    [JsonKey("js")] public string SceneJSON { get; set; } = "";
    [JsonKey("ot")] public string? OutTransition { get; set; }

    public bool ShouldTransitionIn => IsTransition(InTransition);
    public bool ShouldTransitionOut => IsTransition(OutTransition);

    private static bool IsTransition(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Equals("none", StringComparison.OrdinalIgnoreCase);
}
