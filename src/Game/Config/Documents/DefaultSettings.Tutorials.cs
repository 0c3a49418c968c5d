namespace Harborline.Game.Config.Documents;

// When the tutorials speak, and with whose voice.
public sealed partial class DefaultSettings
{
    [JsonKey("tutorialTimeSkipGoalTriggerId")] public string TutorialTimeSkipGoalTriggerId { get; set; } = "";
    [JsonKey("tutorialCaptainId")] public string TutorialCaptainId { get; set; } = "";
    [JsonKey("tutorialAdShowSeason")] public int TutorialAdShowSeason { get; set; }
    [JsonKey("tutorialAdShowGoal")] public int TutorialAdShowGoal { get; set; }
    [JsonKey("tutorialGlobalCaptainSeason")] public int TutorialGlobalCaptainSeason { get; set; }
    [JsonKey("baitTutorialMinBait")] public int BaitTutorialMinBait { get; set; }
}
