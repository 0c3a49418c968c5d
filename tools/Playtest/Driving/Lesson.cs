/*
 * Pairs each later tutorial with a state edit that makes it due and a check that it was learnt. A
 * caller picks one with Named and hands Prepare a loaded state, which moves the player to the
 * lesson's season and then applies MakeDue. In the running game, FollowTo obeys hints up to a
 * given step, recognised by its label from KeyOf. IsLearnt is for the caller to ask afterwards.
 */
namespace Harborline.Playtest.Driving;

/// <summary>One of the later tutorials, with the shortest way to its moment.</summary>
/// <param name="Name">Its labels are "tutorial-NAME-1" and so on.</param>
/// <param name="MakeDue">Clears its flag in a state that is past all tutorials, and deals what it waits for.</param>
public sealed record Lesson(string Name, int Season, int Steps, Action<GameState> MakeDue, Func<GameState, bool> IsLearnt)
{
    private const string Barnaby = TutorialUpgradeCaptain.CaptainKey;

    /// <summary>
    /// The lambdas run only when a lesson is prepared or checked, so the managers they reach must
    /// exist then, not when this list is built.
    /// </summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new("free-chest", 2, 3, state =>
        {
            state.HasCompletedFreeChestTutorial = false;
            state.CountdownTimers.Remove(GameState.FreeCrateTimerId);
        }, state => state is { HasCompletedFreeChestTutorial: true, TotalFreeChestsCollected: 1 }),
        new("captain", 2, 4, state =>
        {
            state.HasCompletedUpgradeCaptainTutorial = false;
            DealNextLevel(state, Barnaby);
        }, state => state.HasCompletedUpgradeCaptainTutorial && state.FindCaptainState(Barnaby)?.Level == 2),
        new("boat-card", 2, 3, state =>
        {
            state.HasCompletedUpgradeBoatTutorial = false;
            state.DealBoat("BoatC-1", level: 1, cards: 5);
            state.AddPearls(500, "test");
        }, state => state.HasCompletedUpgradeBoatTutorial && state.FindOrCreateBoatState("BoatC-1").Level == 2),
        new("tv", 2, 3, state =>
        {
            state.HasCompletedMaritimeTVTutorial = false;
            // The setting is used as a count: at 3, the first three goals of the list are marked
            // as cleared.
            state.SeasonGoalsCleared = [.. GoalsHere.Take(GameSettingsManager.Instance.Defaults.TutorialAdShowGoal)];
        }, state => state is { HasCompletedMaritimeTVTutorial: true, HasSeenFreeAd: true, TotalAdsViewed: 0 }
            && GlobalAdBoostManager.Instance.LocationBoostTimeRemaining("2") > 0),
        new("costume", 3, 13, state =>
        {
            state.HasCompletedCostumeTutorial = false;
            state.Deal(TutorialCostume.CostumeId, level: 1, cards: 5);
        }, state => state.HasCompletedCostumeTutorial && TutorialCostume.Costume?.Level == 2
            && state.FindCaptainState(Barnaby)?.EquippedCostumeKey == TutorialCostume.CostumeId),
        new("time-skip", 3, 3, state =>
        {
            state.HasCompletedTimeSkipTutorial = false;
            // Clears the goals listed before the trigger and leaves the trigger itself open; if
            // its id were not listed, all would be cleared.
            state.SeasonGoalsCleared =
                [.. GoalsHere.TakeWhile(goal => goal != GameSettingsManager.Instance.Defaults.TutorialTimeSkipGoalTriggerId)];
        }, state => state.HasCompletedTimeSkipTutorial),
        new("global", 4, 4, state =>
        {
            state.HasCompletedUpgradeGlobalCaptain = false;
            DealNextLevel(state, TutorialUpgradeGlobalCaptain.CaptainKey);
        }, state => state.HasCompletedUpgradeGlobalCaptain && state.FindCaptainState(TutorialUpgradeGlobalCaptain.CaptainKey)?.Level == 2),
    ];

    /// <summary>
    /// Throws on an unknown name, and on one listed twice.
    /// </summary>
    public static Lesson Named(string name) => All.Single(lesson => lesson.Name == name);

    public string KeyOf(int step) => $"tutorial-{Name}-{step}";

    public void Prepare(GameState state)
    {
        // The season comes first, because MakeDue edits the state that this leaves behind.
        Voyages.StartInSeason(state, Season);
        MakeDue(state);
    }

    /// <summary>Obeys the hints until that step is on screen.</summary>
    public void FollowTo(GameDriver game, int step) => Hints.FollowUntil(game, () => Hints.Key == KeyOf(step));

    /// <summary>
    /// Empty when there are no goal settings, and then no goal is marked as cleared either.
    /// </summary>
    private static IEnumerable<string> GoalsHere =>
        (SeasonGoalManager.Instance.AllGoalSettings ?? []).Select(goal => goal.GoalId);

    /// <summary>
    /// Leaves the captain at level 1, so that the lesson's check for level 2 passes only after an
    /// upgrade.
    /// </summary>
    private static void DealNextLevel(GameState state, string key)
    {
        state.Deal(key, level: 1, cards: 5);
        state.AddPearls(500, "test");
    }
}
