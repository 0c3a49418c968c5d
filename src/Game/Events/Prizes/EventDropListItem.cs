/*
 * Fills a reward card when Refresh is called and marks it again every frame, so that a goal
 * cleared while the list is open shows without a refresh. EventRewardList sets RewardSetting and
 * then calls Refresh, which does nothing without a reward. A click goes to DisplayCostumeDetails,
 * which relies on the costume that Face kept from its last Show.
 */
namespace Harborline.Game.Events.Prizes;

/// <summary>The card of one event reward, marked by whether the player has reached it.</summary>
public sealed class EventDropListItem : BaseComponent
{
    /// <summary>
    /// RewardCarouselLayout names the three marks with these constants, and ShowMark passes the
    /// same strings to GoalToggle.
    /// </summary>
    public const string GoalTrophy = "Goal-Trophy";
    public const string GoalComplete = "Goal-Complete";
    public const string GoalIncomplete = "Goal-Incomplete";

    public required PrizeFace Face { get; init; }
    public required UILabel ItemValueLabel { get; init; }

    /// <summary>Says what earns the reward.</summary>
    public required LabeledIcon GoalAmount { get; init; }
    public required Node GoalCheck { get; init; }
    public required TransformToggle GoalToggle { get; init; }

    public EventRewardSetting? RewardSetting { get; set; }

    public void Refresh()
    {
        if (RewardSetting is not { } reward)
            return;
        Face.Show(reward.RewardDrop);
        ItemValueLabel.Text = reward.RewardDrop.MainlandLabel;
        GoalAmount.Icon.Node.SetActive(!reward.LeaderboardReward);
        GoalAmount.Label.Text = reward.LeaderboardReward
            ? Language.Lookup("event-rank-reward", "Your rank")
            : reward.GoalTargetDouble.Readable(1);
        ShowMark();
    }

    public void DisplayCostumeDetails()
    {
        if (Face.Costume is { } costume)
            PopupCaptainCostumeDetails.Instance.ShowCostumeDetails(costume, displayOnly: true);
    }

    protected override void OnUpdate() => ShowMark();

    private void ShowMark()
    {
        // An event with uncollected rewards comes before the active one. With neither there is no
        // progress to tell, so the mark is hidden.
        var played = EventManager.EventWithUncollectedRewards ?? EventManager.ActivePlayerEvent;
        GoalCheck.SetActive(played is not null);
        if (played is null || RewardSetting is not { } reward)
            return;

        var isReached = played.FindRewardGoalState(reward.Key) is { HasHitTargetValue: true };
        GoalToggle.Show(reward.LeaderboardReward ? GoalTrophy : isReached ? GoalComplete : GoalIncomplete);
        // After the end, cards of missed goals disappear. Leaderboard cards stay, since a rank is
        // not settled by a goal state.
        if (played.HasEventEnded && !reward.LeaderboardReward)
            Node.SetActive(isReached);
    }
}
