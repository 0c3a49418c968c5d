namespace Harborline.Game.Events.Prizes.Rows;

/// <summary>An event's rewards one below the other, for a screen with more room than a carousel needs.</summary>
public abstract class RewardRowList<T> : UIListController<T, EventRewardSetting>
    where T : RewardRow
{
    public EventSetting? EventSetting { get; set; }

    /// <summary>A row fills itself only once, so the rows are made anew.</summary>
    public override void Refresh()
    {
        DestroyDisplayItems();
        base.Refresh();
    }

    protected override IReadOnlyList<EventRewardSetting> GetDataItems() =>
        GameState.FindEventState(EventSetting?.Key)?.RewardSettings ?? EventSetting?.Rewards ?? [];

    protected override void RefreshDisplayItem(T item, EventRewardSetting data) => item.Show(data, EventSetting?.Key);
}

public sealed class PopupEventRewardsList : RewardRowList<PopupEventRewardsListItem>;

public sealed class PopupEventRewardsCashGoalList : RewardRowList<PopupEventRewardsCashGoalListItem>;
