namespace Harborline.Game.Progression.DailyRewards;

// TODO(cards): the daily rewards.
public sealed class PopupDailyRewards : BasePopup<PopupDailyRewards>
{
    public DailyRewardsList? RewardsList { get; init; }

    public void ShowDailyRewards() => Show();
}
