namespace Harborline.Game.Progression.DailyRewards;

/// <summary>The days of the calendar's current week.</summary>
public sealed class DailyRewardsList : UIListController<DailyRewardItem, DailyRewardSetting>
{
    /// <summary>The last day that was found collectable. It stays after collecting, so that the reminder for the next one is set.</summary>
    public DailyRewardSetting? PendingReward { get; set; }

    /// <summary>Gives a day its place, by its position in the week.</summary>
    public required Action<Node, int> Arrange { get; init; }

    protected override IReadOnlyList<DailyRewardSetting> GetDataItems() =>
        GameSettingsManager.Settings?.DailyRewards?.FindAll(day => day.Week == GameState.GetDailyRewardWeek) ?? [];

    protected override void RefreshDisplayItem(DailyRewardItem item, DailyRewardSetting data)
    {
        item.RewardSetting = data;
        if (item.CanCollectReward)
            PendingReward = data;
        Arrange(item.Node, item.Node.SiblingIndex);
        item.RefreshItem();
    }
}
