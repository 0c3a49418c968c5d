/*
 * Draws lifetime earnings at the current location against the event's next cash goal. Refresh
 * looks up that goal and paints its reward icon, while OnUpdate redraws the bar from the stored
 * goal and calls Refresh again once it is reached. The base class repeats Refresh after each
 * change of location.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>The bar that fills towards the event's next reward.</summary>
public sealed class EventCashGoalProgressHUD : LocationHudPiece
{
    // Kept until it is reached, as cash arrives in most frames and the look-up builds lists.
    private EventRewardSetting? next;

    public required ProgressBar ProgressFill { get; init; }
    public required Node NextGoalRewardTipRoot { get; init; }
    public required Image NextGoalRewardIcon { get; init; }

    public void OnClick() => ShowEventRewards();

    public override void Refresh()
    {
        next = EventManager.CurrentLocationEventState?.NextCashGoalReward;
        NextGoalRewardTipRoot.SetActive(next is not null);
        if (next?.RewardDrop is { } drop)
            (NextGoalRewardIcon.Sprite, NextGoalRewardIcon.Color) = (drop.IconSprite, drop.IconColor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A reload can replace the goal's settings, which would leave the stored goal out of date.
        GameEvents.OnGameConfigReloaded += Refresh;
    }

    protected override void OnUpdate()
    {
        var earned = LocationState.LifeTimeEarning;
        // With no goal stored the comparison with null is false, so no look-up runs. For a goal of
        // 500, earning exactly 500 already moves on to the next.
        if (earned >= next?.GoalTargetDouble)
            Refresh();

        if (next is not null)
        {
            ProgressFill.ShowCount(earned, next.GoalTargetDouble);
            return;
        }

        ProgressFill.Value = 1;
        ProgressFill.Label.Show(0, static _ => Language.Lookup("event-all-cash-goals-cleared", "All Goals Cleared!"));
    }

    protected override void OnDestroy()
    {
        GameEvents.OnGameConfigReloaded -= Refresh;
        base.OnDestroy();
    }
}
