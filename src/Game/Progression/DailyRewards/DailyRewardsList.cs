namespace Harborline.Game.Progression.DailyRewards;

// TODO(cards): the list of days.
public sealed class DailyRewardsList : BaseComponent
{
    public DailyRewardSetting? PendingReward { get; set; }
}
