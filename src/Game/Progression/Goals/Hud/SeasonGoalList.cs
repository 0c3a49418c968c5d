namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>One card for each goal path.</summary>
public sealed class SeasonGoalList : UIListController<SeasonGoalListItem, GoalSlotState>
{
    /// <summary>Asks for a refresh on the next frame.</summary>
    public bool RefreshNow { get; set; }

    /// <summary>The manager makes and fills slots in its own time, and a hidden card cannot notice that by itself.</summary>
    private bool IsOutOfStep
    {
        get
        {
            var slots = SeasonGoalManager.Instance.AllGoalSlots;
            var cards = CurrentDisplayItems;
            if (slots.Count != cards.Length)
                return true;

            for (var i = 0; i < cards.Length; i++)
            {
                if (cards[i].SlotState != slots[i] || cards[i].GoalState != slots[i].GoalState)
                    return true;
            }

            return false;
        }
    }

    protected override IReadOnlyList<GoalSlotState> GetDataItems() => [.. SeasonGoalManager.Instance.AllGoalSlots];

    protected override void RefreshDisplayItem(SeasonGoalListItem item, GoalSlotState data)
    {
        item.SlotState = data;
        item.Refresh();
    }

    protected override void OnUpdate()
    {
        if (!RefreshNow && !IsOutOfStep)
            return;

        RefreshNow = false;
        Refresh();
    }
}
