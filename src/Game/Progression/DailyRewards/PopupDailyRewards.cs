namespace Harborline.Game.Progression.DailyRewards;

/// <summary>The calendar of rewards, one of which can be collected each day.</summary>
public sealed class PopupDailyRewards : BasePopup<PopupDailyRewards>
{
    private const int SecondsBetweenRewards = 86_400;

    public required DailyRewardsList RewardsList { get; init; }
    public required UILabel WeekLabel { get; init; }
    public required UILabel TimeUntilNext { get; init; }
    public required Button CollectButton { get; init; }

    public bool IsRewardActive => GameStateManager.HasState && SecondsLeft <= 0;

    private static long SecondsLeft => GameState.LastDailyRewardCollectTime + SecondsBetweenRewards - TimeManager.Time;

    public void ShowDailyRewards() => Show();

    public void CollectButtonClicked() => Array.FindLast(RewardsList.CurrentDisplayItems, day => day.IsNextReward)?.DailyRewardClicked();

    protected override void OnShow()
    {
        WeekLabel.Text = Language.Lookup("daily-week", "Week {target}").Replace("{target}", $"{GameState.GetDailyRewardWeek}");
        RewardsList.Refresh();
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;
        if (IsRewardActive == CollectButton.Face.IsDimmed)
            RewardsList.Refresh();
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        CollectButton.Face.IsDimmed = !IsRewardActive;
        if (IsRewardActive)
            TimeUntilNext.Show(0, static _ => Language.Lookup("ready", "Ready!"));
        else
            TimeUntilNext.ShowDuration(SecondsLeft, maxParts: 3);
    }
}
