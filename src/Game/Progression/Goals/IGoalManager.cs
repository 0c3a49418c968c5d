namespace Harborline.Game.Progression.Goals;

/// <summary>What a goal slot asks of the manager that owns it.</summary>
public interface IGoalManager
{
    bool Verbose { get; }
    int MinSlotIndex { get; }
    int MaxSlotIndex { get; }

    /// <summary>The rows that goals may be drawn from; null while there is nowhere to draw from.</summary>
    IReadOnlyList<GoalSetting>? AllGoalSettings { get; }

    List<GoalSlotState>? AllGoalSlots { get; }

    GoalSlotState FindOrCreateGoalSlot(int i);

    void AssignAvailableGoals();

    GoalSetting? GetRandomUnassignedGoal(string? excludeGoalType, string? excludeGoalCategory);

    BaseGoalProcessor? GetProcessor(string goalType, GoalState? goalState);

    /// <summary>No slot holds that goal, and the player is eligible for it.</summary>
    bool CanAssign(GoalSetting goal);
}
