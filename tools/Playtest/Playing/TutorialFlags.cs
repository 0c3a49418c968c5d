/*
 * Looks up by name which tutorial flags of a game state are not set; PlayCommand reports them as a
 * fault after a run that got far enough.
 */
namespace Harborline.Playtest.Playing;

/// <summary>The marks that the tutorials leave in the saved game when they are over.</summary>
public static class TutorialFlags
{
    /// <summary>
    /// Each entry has to be a public bool property of GameState, as reflection finds it by name.
    /// Using nameof means that a renamed property stops the build instead of turning up as a
    /// tutorial that never ended.
    /// </summary>
    private static readonly string[] Names =
    [
        nameof(GameState.HasCompletedTutorial),
        nameof(GameState.HasCompletedBoatMilestoneTutorial),
        nameof(GameState.HasCompletedDockMilestoneTutorial),
        nameof(GameState.HasCompletedTruckMilestoneTutorial),
        nameof(GameState.HasCompletedAutomateTutorial),
        nameof(GameState.HasCompletedAutomateTransport),
        nameof(GameState.HasCompletedAutomateShipping),
        nameof(GameState.HasCompletedBottleneckutorial),
        nameof(GameState.HasCompletedMaxToggleTutorial),
        nameof(GameState.HasSeen1xMax),
        nameof(GameState.HasFinishedCardTutorial),
        nameof(GameState.HasCompletedLocationTutorial),
        nameof(GameState.HasCompletedSeasonTutorial),
        nameof(GameState.HasCompletedSeason2IntroTutorial),
        nameof(GameState.HasCompletedFreeChestTutorial),
        nameof(GameState.HasCompletedUpgradeCaptainTutorial),
        nameof(GameState.HasCompletedUpgradeBoatTutorial),
        nameof(GameState.HasCompletedMaritimeTVTutorial),
        nameof(GameState.HasCompletedMinigameTutorial),
        nameof(GameState.HasSeenBaitToggle),
        nameof(GameState.HasCompletedTimeSkipTutorial),
        nameof(GameState.HasCompletedCostumeTutorial),
        nameof(GameState.HasSeenEventIntroTutorial),
        nameof(GameState.HasCompletedUpgradeGlobalCaptain),
    ];

    /// <summary>
    /// Only a value of true counts as set. False, null and a name that finds no property all land
    /// in the list, which keeps the order above.
    /// </summary>
    public static List<string> Unset(GameState state) =>
        [.. Names.Where(name => typeof(GameState).GetProperty(name)?.GetValue(state) is not true)];
}
