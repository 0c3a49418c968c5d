/*
 * Adds one to the goal's counter for each OnEventDailyDealClaimed event, whichever deal it
 * carries, while a goal state is assigned.
 */
namespace Harborline.Game.Progression.Goals.Processors.Listeners;

public sealed class EventDailyDealGoalProcessor : EventCountProcessor
{
    protected override void OnGoalStateAssigned() => GameEvents.OnEventDailyDealClaimed += OnClaimed;

    protected override void OnGoalStateUnassigned() => GameEvents.OnEventDailyDealClaimed -= OnClaimed;

    private void OnClaimed(EventDailyDealSetting deal) => Count();
}
