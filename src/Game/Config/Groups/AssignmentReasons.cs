namespace Harborline.Game.Config.Groups;

/// <summary>Why a player's configuration group changed, as analytics hears it.</summary>
public static class AssignmentReasons
{
    public const string VersionNotFound = "VersionNotFound";
    public const string QA = "QA";
}
