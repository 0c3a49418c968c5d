/*
 * Adds one to the goal's counter for each OnDailyDealClaimed event, from the goal state's
 * assignment until its unassignment.
 */
namespace Harborline.Game.Progression.Goals.Processors.Listeners;

public sealed class DailyDealGoalProcessor : EventCountProcessor
{
    protected override void OnGoalStateAssigned() => GameEvents.OnDailyDealClaimed += OnClaimed;

    protected override void OnGoalStateUnassigned() => GameEvents.OnDailyDealClaimed -= OnClaimed;

    private void OnClaimed(StoreDailyDealSetting deal) => Count();
}
