using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.Progression.Goals;

/// <summary>A numbered place for one goal, with the reward that was rolled for it.</summary>
public sealed class GoalSlotState : BaseNonComponent
{
    /// <summary>For a season slot, the path that it serves, from 1.</summary>
    [JsonKey("idx")] public int Index { get; set; }
    [JsonKey("pgt")] public string? PreviousGoalType { get; set; }

    [JsonKey("gs")]
    public GoalState? GoalState
    {
        get;
        set
        {
            // The processor of the goal that leaves would otherwise go on counting events.
            if (field != value)
                field?.ClearGoalSettingCache();
            field = value;
        }
    }

    [JsonKey("alds")] public LootDropData[]? AssignedLootDrops { get; set; }
    [JsonKey("albi")] public string? AssignedLootBoxId { get; set; }
    [JsonKey("hssa")] public bool HasSeen { get; set; }
    [JsonKey("itg")] public bool IsTournamentGoalSlot { get; set; }
    [JsonKey("isgs")] public bool IsSeasonGoalSlot { get; set; }

    /// <summary>Profit per second when the slot's goal was first ready to collect: the base of the path's next cash goal.</summary>
    [JsonKey("lgp")] public double LastGoalPPS { get; set; }
    [JsonKey("hsp")] public bool HasSetProfitPerSecond { get; set; }

    [MemberNotNullWhen(true, nameof(GoalState))]
    public bool IsAssigned => GoalState is { GoalId.Length: > 0 };

    [MemberNotNullWhen(true, nameof(GoalState))]
    public bool IsReadyToClaim => IsAssigned && GoalState.Progress >= 1;

    public double GoalSlotCooldownTime => IsSeasonGoalSlot ? 0 : DefaultSettings.GoalSlotCooldown;
    public string CooldownTimerId => (IsTournamentGoalSlot ? "TournGoalCooldown_" : "GoalSlotCooldown_") + Index;
    public bool IsCooldownActive => !IsSeasonGoalSlot && TimerManager.GetTimeLeft(CooldownTimerId, 0) > 0;

    public void StartCooldown()
    {
        if (GoalSlotCooldownTime > 0)
            TimerManager.SetTimeLeft(CooldownTimerId, GoalSlotCooldownTime);
    }

    /// <summary>Empties the slot of a finished goal. The caller has paid the reward.</summary>
    public void Claim()
    {
        if (!IsReadyToClaim)
            return;

        GoalState = null;
        StartCooldown();
    }

    public void MarkAsSeen() => HasSeen = true;

    public LootBoxSetting? GetAssignedLootBoxSetting()
    {
        if (string.IsNullOrEmpty(AssignedLootBoxId))
        {
            if (GoalState is not { IsSeasonGoal: true, GoalSetting: SeasonGoalSetting goal })
                return null;
            AssignedLootBoxId = goal.LootBoxId;
        }

        return GameSettingsManager.FindLootBox(AssignedLootBoxId);
    }

    public void AssignSeasonGoal(SeasonGoalSetting seasonGoal)
    {
        AssignedLootBoxId = seasonGoal.LootBoxId;
        AssignedLootDrops = [.. LootDropController.ForLootBox(GameSettingsManager.FindLootBox(seasonGoal.LootBoxId)).DropsAvailable];
        GoalState = GoalState.CreateForSetting(seasonGoal);
        HasSeen = true;
    }

    /// <summary>Fills the slot from the manager's goals, if one fits, and answers what the slot then holds.</summary>
    public GoalState? AssignRandomGoal(IGoalManager goalManager, int indexId)
    {
        if (IsSeasonGoalSlot)
        {
            AssignNextOnPath(goalManager, indexId);
        }
        else if (goalManager.GetRandomUnassignedGoal(PreviousGoalType, null) is { } goal)
        {
            GoalState = GoalState.CreateForSetting(goal);
            HasSeen = false;
        }

        return GoalState;
    }

    private void AssignNextOnPath(IGoalManager manager, int path)
    {
        foreach (var goal in (manager.AllGoalSettings ?? []).OfType<SeasonGoalSetting>().OrderBy(goal => goal.Order))
        {
            if (goal.PathId == path && !GameState.SeasonGoalsCleared.Contains(goal.GoalId) && manager.CanAssign(goal))
            {
                AssignSeasonGoal(goal);
                return;
            }

            if (goal.PathId == Index)
                HasSetProfitPerSecond = false;
        }
    }
}
