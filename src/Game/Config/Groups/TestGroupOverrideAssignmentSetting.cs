namespace Harborline.Game.Config.Groups;

/// <summary>Forces one player into a test's group, or out of it.</summary>
public sealed class TestGroupOverrideAssignmentSetting
{
    [JsonKey("k")]
    public string TestId { get; set; } = "";

    /// <summary>The SHA-1 of the player's id, in lower case.</summary>
    [JsonKey("hp")]
    public string HashedPlayerId { get; set; } = "";

    [JsonKey("a")]
    public string AssignedYorN { get; set; } = "";

    public bool Assigned => AssignedYorN == "y";
}
