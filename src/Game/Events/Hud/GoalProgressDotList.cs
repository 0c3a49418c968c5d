/*
 * Lists the current event's goals as dots and rebuilds them when something visible has changed.
 * OnUpdate counts the cleared goals each frame and compares the count with that of the last
 * rebuild.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>A dot for each of the current event's reward goals.</summary>
public sealed class GoalProgressDotList : UIListController<GoalProgressDot, EventRewardGoalState>
{
    private int clearedGoalsLastRefresh;

    protected override IReadOnlyList<EventRewardGoalState> GetDataItems() =>
        EventManager.CurrentLocationEventState?.RewardGoalState ?? (IReadOnlyList<EventRewardGoalState>)[];

    protected override void RefreshDisplayItem(GoalProgressDot item, EventRewardGoalState data)
    {
        item.GoalState = data;
        item.Refresh();
    }

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += Refresh;
        Refresh();
    }

    protected override void OnUpdate()
    {
        var goals = GetDataItems();
        var cleared = 0;
        for (var i = 0; i < goals.Count; i++)
            cleared += goals[i].HasHitTargetValue ? 1 : 0;
        // Going from 2 cleared goals to 3 redraws the dots, as does a number of goals that differs
        // from the dots on show. Otherwise the frame ends here.
        if (cleared == clearedGoalsLastRefresh && goals.Count == CurrentDisplayItems.Length)
            return;

        clearedGoalsLastRefresh = cleared;
        Refresh();
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= Refresh;
}
