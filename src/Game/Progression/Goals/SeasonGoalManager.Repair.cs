namespace Harborline.Game.Progression.Goals;

// A new configuration can take away a saved goal's row or its reward. Such slots are found and refilled here.
public sealed partial class SeasonGoalManager
{
    private const string ClearedPlaceholder = "config-issue";

    private bool isScanDue = true;

    public override void OnConfigReloaded()
    {
        isScanDue = true;
        ScanIfDue();
    }

    public override void CheckForGoalProgress()
    {
        ScanIfDue();
        base.CheckForGoalProgress();
    }

    // The scan also sets saved goals listening, which must happen before the boot credits the time spent away.
    protected override void OnUpdate() => ScanIfDue();

    private static bool IsBroken(GoalSlotState slot) =>
        (slot.IsAssigned && slot.GoalState.GoalSetting is null)
        || slot.GetAssignedLootBoxSetting() is not { BoxEntries.Count: > 0 }
        || (slot.AssignedLootDrops ?? []).Any(drop => drop.LootEntry is null);

    private void ScanIfDue()
    {
        if (!isScanDue || !ShouldBeListening)
            return;

        isScanDue = false;
        ScanForSeasonGoalConfigIssue();
    }

    private void ScanForSeasonGoalConfigIssue()
    {
        var broken = new List<GoalSlotState>();
        foreach (var slot in AllGoalSlots)
        {
            if (slot.GoalState is not { } goal)
                continue;

            goal.ClearGoalSettingCache();
            goal.ValueAtStart = Math.Min(goal.ValueAtStart, goal.CurrentValue);
            if (IsBroken(slot))
                broken.Add(slot);
        }

        if (broken.Count == 0)
            return;

        if (CurrentSeasonTotalGoalsCleared > 0 && Enumerable.Range(1, 3).All(path => GetTotalGoalsClearedByPath(path) == 0))
            WaveThrough(broken);
        else
            broken.ForEach(ResumePath);
    }

    /// <summary>A save from before paths were counted does not say where the player stood, so the season is given to them.</summary>
    private void WaveThrough(List<GoalSlotState> broken)
    {
        foreach (var slot in broken)
            slot.AssignRandomGoal(this, slot.Index)?.HasHitTargetValue = true;

        var missing = Math.Max(0, CurrentSeasonGoalTarget - CurrentSeasonTotalGoalsCleared);
        GameState.SeasonGoalsCleared.AddRange(Enumerable.Repeat(ClearedPlaceholder, missing));
    }

    private void ResumePath(GoalSlotState slot)
    {
        var cleared = GetTotalGoalsClearedByPath(slot.Index);
        var candidates = AllGoalSettings?.OfType<SeasonGoalSetting>();
        if (candidates?.FirstOrDefault(goal => goal.PathId == slot.Index && goal.Order > cleared) is { } next)
            slot.AssignSeasonGoal(next);
        else
            slot.GoalState = null;
    }
}
