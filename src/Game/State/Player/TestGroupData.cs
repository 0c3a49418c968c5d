namespace Harborline.Game.State.Player;

/// <summary>Whether the player was drawn for one version of a test.</summary>
public sealed class TestGroupData
{
    [JsonKey] public string TestId { get; set; } = "";
    [JsonKey] public int Version { get; set; }
    [JsonKey] public bool IsAssigned { get; set; }
}
