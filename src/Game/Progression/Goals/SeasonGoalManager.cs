namespace Harborline.Game.Progression.Goals;

/// <summary>Leads the player along a location's goal paths. Each path has one slot, which holds its next uncleared goal.</summary>
public sealed partial class SeasonGoalManager : BaseGoalManager<SeasonGoalManager>
{
    private const int PathsWithoutSeason = 2;

    public override int MinSlotIndex => 1;
    public override int MaxSlotIndex => GameSettingsManager.CurrentSeasonSettings?.GoalSlots ?? PathsWithoutSeason;

    // Without lines there is no profit to scale a cash goal by, and "every line at its maximum" holds of nothing.
    public override bool IsPlayerEligible => LocationState.Generators.Count > 0;

    // A balance that has only not arrived yet would look as if every goal had been removed from it.
    public override bool ShouldBeListening => GameStateManager.HasState && IsBalanceAvailable;

    public override List<GoalSlotState> AllGoalSlots => GameStateManager.HasState ? GameState.SeasonGoalSlots : [];

    public override IReadOnlyList<GoalSetting>? AllGoalSettings
    {
        get
        {
            if (GameSettingsManager.CurrentSeasonSettings is not { } season)
                return null;

            var all = EventManager.IsCurrentLocationEvent
                ? EventManager.BalanceSettingFor(season.LocationId)?.SeasonGoals
                : SeasonBalanceManager.GetSeasonBalanceFor(season.LocationId)?.SeasonGoals
                    ?? SeasonBalanceManager.GetSeasonBalance?.SeasonGoals;
            var offered = all?.FindAll(goal => goal.GroupId == season.GoalsGroup && IsPrerequisiteCleared(goal) && IsEligibleFor(goal));

            // A misconfigured group still yields goals.
            return offered is { Count: > 0 } ? offered : all;
        }
    }

    /// <summary>How many goals complete the season; 0 in an event.</summary>
    public int CurrentSeasonGoalTarget =>
        GameConfigLoadManager.FinishedInitialConfigCheck && !EventManager.IsCurrentLocationEvent
            ? GameSettingsManager.Existing?.CurrentSeasonSettings?.GoalsRequired ?? 0
            : 0;

    public int CurrentSeasonTotalGoalsCleared => GameState.SeasonGoalsCleared.Count;

    public bool HasClearedAllSeasonGoals
    {
        get
        {
            var all = EventManager.IsCurrentLocationEvent
                ? EventManager.BalanceSettingFor(GameState.CurrentLocationId)?.SeasonGoals
                : SeasonBalanceManager.GetSeasonBalance?.SeasonGoals;
            return all is not null && CurrentSeasonTotalGoalsCleared >= all.Count;
        }
    }

    private static bool IsBalanceAvailable =>
        EventManager.IsCurrentLocationEvent
            ? EventManager.BalanceSettingFor(GameState.CurrentLocationId) is not null
            : SeasonBalanceManager.GetSeasonBalance is not null;

    public int GetTotalGoalsClearedByPath(int pathId) => GameState.SeasonGoalsClearedByPathCount.GetValueOrDefault(pathId);

    public override GoalSlotState FindOrCreateGoalSlot(int slotId)
    {
        var slots = GameState.SeasonGoalSlots;
        var slot = slots.Find(slot => slot.Index == slotId);
        if (slot is null)
            slots.Add(slot = new GoalSlotState { Index = slotId });
        slot.IsSeasonGoalSlot = true;
        return slot;
    }

    public override void ResetAllGoals()
    {
        StopListening(GameState.SeasonGoalSlots);
        GameState.SeasonGoalSlots.Clear();
        GameState.SeasonGoalsCleared.Clear();
        GameState.SeasonGoalsClearedByPathCount.Clear();
    }

    /// <summary>Counts the slot's goal as cleared. It is still in the slot.</summary>
    public void MarkSlotCleared(GoalSlotState slotState)
    {
        if (slotState.GoalState is not { } goal)
            return;

        AnalyticsManager.Send("season_goal_cleared", new()
        {
            ["goal_id"] = goal.GoalId,
            ["slot_id"] = slotState.Index,
            ["gametime_to_finish"] = goal.GameTimeToComplete,
            ["season_gems_spent"] = LocationState.LocationGemsSpent,
            ["season_ads"] = LocationState.LocationAdsViewed,
            ["season_goals_cleared_count"] = CurrentSeasonTotalGoalsCleared,
            ["slot_1_cleared_count"] = GetTotalGoalsClearedByPath(1),
            ["slot_2_cleared_count"] = GetTotalGoalsClearedByPath(2),
            ["slot_3_cleared_count"] = GetTotalGoalsClearedByPath(3),
        });
        GameState.SeasonGoalsClearedByPathCount[slotState.Index] = GetTotalGoalsClearedByPath(slotState.Index) + 1;
        GameState.SeasonGoalsCleared.Add(goal.GoalId);
    }

    /// <summary>Detaches the processors of goals that are being thrown away; the events they listen to are static.</summary>
    public static void StopListening(IEnumerable<GoalSlotState> slots)
    {
        foreach (var slot in slots)
            slot.GoalState?.ClearGoalSettingCache();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!GameStateManager.HasState)
            return;

        StopListening(((ILocationKindState)GameState).SeasonGoalSlots);
        foreach (var liveEvent in GameState.AllEventState.Values)
            StopListening(liveEvent.SeasonGoalSlots);
    }

    private static bool IsPrerequisiteCleared(SeasonGoalSetting goal) =>
        string.IsNullOrEmpty(goal.RequiredGoalId) || GameState.SeasonGoalsCleared.Contains(goal.RequiredGoalId);
}
