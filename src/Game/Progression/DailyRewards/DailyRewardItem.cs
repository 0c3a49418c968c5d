/*
 * Shows one day of the calendar and answers a click on it. The day's state is not stored but
 * worked out from its order, the player's reward index and the popup's word on whether the wait is
 * over. RefreshItem must follow a change of RewardSetting, as it rewrites the texts and the icon;
 * Refresh updates only what depends on the state.
 */
namespace Harborline.Game.Progression.DailyRewards;

/// <summary>One day of the calendar: it shows its reward, and pays it when its turn has come.</summary>
public sealed class DailyRewardItem : BaseComponent
{
    private const int DaysPerWeek = 7;

    public DailyRewardSetting RewardSetting { get; set; } = new();

    public required UILabel DayLabel { get; init; }
    public required UILabel RewardLabel { get; init; }
    public required Image Icon { get; init; }

    /// <summary>"Ready", "Uncollected" or "Collected".</summary>
    public required TransformToggle StateToggle { get; init; }

    /// <summary>
    /// With an index of 3, the day of order 2 is collected, order 3 is next and order 4 has to
    /// wait.
    /// </summary>
    public bool IsNextReward => RewardSetting.Order == GameState.GetDailyRewardIndex;
    public bool HasTimerExpired => Popup.IsRewardActive;
    public bool CanCollectReward => IsNextReward && HasTimerExpired;

    private static PopupDailyRewards Popup => PopupDailyRewards.Instance;

    private bool IsCollected => RewardSetting.Order < GameState.GetDailyRewardIndex;

    public void RefreshItem()
    {
        var prize = new DailyPrize(RewardSetting);
        DayLabel.Text = Language.Lookup("day-target", "Day {target}").Replace("{target}", $"{RewardSetting.Day}");
        RewardLabel.Text = prize.Label;
        // A prize without art keeps the picture already there.
        Icon.Sprite = prize.Icon ?? Icon.Sprite;
        Refresh();
    }

    public void Refresh()
    {
        // The next day reads as "Uncollected" while its timer runs, just like the days after it.
        StateToggle.Show(CanCollectReward ? "Ready" : IsCollected ? "Collected" : "Uncollected");
        RewardLabel.Node.SetActive(!IsCollected);
        Icon.Node.SetActive(!IsCollected);
    }

    public void DailyRewardClicked()
    {
        if (CanCollectReward)
        {
            new DailyPrize(RewardSetting).RewardDailyItem();
            AdvanceCalendar();
            Popup.Hide();
        }
        else if (IsNextReward)
        {
            var message = Language.Lookup("reward-collect-in", "You can collect this in {time}");
            // The remaining time is the countdown's own text at the moment of the click, so the
            // message does not keep counting.
            OverlayMessage.Show(message.Replace("{time}", Popup.TimeUntilNext.Text));
            Popup.Hide();
        }
        else
        {
            OverlayMessage.Show(IsCollected
                ? Language.Lookup("error-reward-collected", "You have already collected this reward!")
                : Language.Lookup("error-reward-collect-ineligible", "You can not collect this reward yet!"));
        }
    }

    // Past the last day both counters are out of range, which reads as the first day of the first week.
    private static void AdvanceCalendar()
    {
        GameState.LastDailyRewardCollectTime = TimeManager.Time;
        // The week is tested on the index before it is raised. From index 0 the first reward
        // starts a new week, the following six leave it alone, and the eighth, at index 7, raises
        // it again.
        if (GameState.DailyRewardCollectIndex % DaysPerWeek == 0)
            GameState.DailyRewardWeek++;
        GameState.DailyRewardCollectIndex++;
    }
}
