namespace Harborline.Game.Progression.Goals;

/// <summary>Owns a range of goal slots: tests their progress on every fixed step and fills the empty ones once a second.</summary>
public abstract class BaseGoalManager<T> : BaseGameManager<T>, IGoalManager where T : Component
{
    private const float AssignInterval = 1;
    private const double NeverFinished = 0.01;

    private float untilNextAssignment;

    /// <summary>A goal has been completed, or has come far enough to be worth telling.</summary>
    public static event Action<GoalSlotState>? OnGoalProgress;

    public virtual bool Verbose => false;
    public virtual int MinSlotIndex => 0;
    public virtual int MaxSlotIndex => 3;
    public virtual bool IsPlayerEligible => false;
    public virtual IReadOnlyList<GoalSetting>? AllGoalSettings => [];
    public virtual List<GoalSlotState>? AllGoalSlots => GameStateManager.HasState ? GameState.GoalSlots : null;
    public virtual bool ShouldBeListening => true;

    public virtual GoalSlotState FindOrCreateGoalSlot(int i) => GameState.FindOrCreateGoalSlot(i);

    public virtual BaseGoalProcessor? GetProcessor(string goalType, GoalState? goalState)
    {
        var processor = GoalProcessors.Create(goalType);
        processor?.GoalState = goalState;
        return processor;
    }

    public virtual GoalSetting? GetRandomUnassignedGoal(string? excludeGoalType, string? excludeGoalCategory) =>
        AllGoalSettings?
            .Where(goal => goal.GoalType != excludeGoalType && goal.Category != excludeGoalCategory && CanAssign(goal))
            .WeightedRandom(goal => goal.Order);

    public bool HasGoalAssigned(string goalId) => AllGoalSlots?.Exists(slot => slot.IsAssigned && slot.GoalState.GoalId == goalId) ?? false;

    public bool CanAssign(GoalSetting goal) => !HasGoalAssigned(goal.GoalId) && IsEligibleFor(goal);

    public virtual void AssignAvailableGoals()
    {
        if (!GameStateManager.HasState || !IsPlayerEligible || AllSlotsAreAssigned() || AllGoalSettings is null)
            return;

        for (var i = MinSlotIndex; i <= MaxSlotIndex; i++)
        {
            var slot = FindOrCreateGoalSlot(i);
            if (!slot.IsAssigned && !slot.IsCooldownActive)
                slot.AssignRandomGoal(this, i);
        }
    }

    public virtual void CheckForGoalProgress()
    {
        if (AllGoalSlots is not { } slots)
            return;

        foreach (var slot in slots)
        {
            if (!slot.IsAssigned)
                continue;

            var goal = slot.GoalState;
            if (goal.GoalSetting is not null && goal.GoalProcessor is { } processor)
                CheckProgress(slot, goal, processor);
            else if (!goal.HasHitTargetValue)
                RescueOrphanedGoal(slot, goal);
        }
    }

    public virtual void ResetAllGoals()
    {
        for (var i = MinSlotIndex; i <= MaxSlotIndex; i++)
            SkipGoalInSlot(FindOrCreateGoalSlot(i));
    }

    /// <summary>Throws the slot's goal away unrewarded, leaving the slot ready for one of another kind.</summary>
    public void SkipGoalInSlot(GoalSlotState slot)
    {
        slot.PreviousGoalType = slot.GoalState?.GoalType;
        slot.GoalState = null;
        slot.HasSeen = false;
        TimerManager.RemoveTimer(slot.CooldownTimerId);
    }

    protected bool IsEligibleFor(GoalSetting goal) => GetProcessor(goal.GoalType, null)?.IsPlayerEligible(goal) ?? false;

    protected override void OnFixedUpdate()
    {
        if (!ShouldBeListening)
        {
            untilNextAssignment = 0;
            return;
        }

        CheckForGoalProgress();
        if (!SeasonBalanceManager.FinishedInitialConfigCheck)
            return;

        untilNextAssignment -= Clock.FixedStep;
        if (untilNextAssignment <= 0)
        {
            untilNextAssignment = AssignInterval;
            AssignAvailableGoals();
        }
    }

    private static void CheckProgress(GoalSlotState slot, GoalState goal, BaseGoalProcessor processor)
    {
        if (goal.Progress >= 1)
        {
            goal.HasHitTargetValue = true;
            if (goal.GameTimeWhenFinished <= NeverFinished)
                goal.GameTimeWhenFinished = GameState.TimeSpentInGame;
            if (goal.HasAlertedWhenFinished)
                return;
            goal.HasAlertedWhenFinished = true;
        }
        else if (!processor.ShouldTriggerProgress)
        {
            return;
        }

        goal.ValueLastProgressUpdate = goal.CurrentValue;
        OnGoalProgress?.Invoke(slot);
    }

    /// <summary>The configuration changed under a saved goal. A reward already rolled for it is still the player's.</summary>
    private void RescueOrphanedGoal(GoalSlotState slot, GoalState goal)
    {
        if (string.IsNullOrEmpty(slot.AssignedLootBoxId))
            slot.AssignRandomGoal(this, slot.Index);
        else
            goal.HasHitTargetValue = true;
    }

    // Spares the search for candidates on nearly every pass.
    private bool AllSlotsAreAssigned() =>
        AllGoalSlots is { } slots && slots.Count > MaxSlotIndex - MinSlotIndex && slots.TrueForAll(static slot => slot.IsAssigned);
}
