namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>Shows the player the season's goals.</summary>
public sealed class TutorialStep5 : SettlingStep
{
    private SeasonGoalListItem? goal;

    public override void OnStepStart()
    {
        base.OnStepStart();
        goal = FindTarget()?.Get<SeasonGoalListItem>();
        Teach(true);
    }

    protected override Node? FindTarget() => SeasonHUD.Existing?.Node.GetBelow<SeasonGoalListItem>()?.Node;

    protected override void Continue()
    {
        if (!HasHadMinimumTime)
            return;
        SendTimed("see_goal_up_there");
        Teach(false);
        base.Continue();
    }

    // The card's own hint hand is this step's hand for as long as it runs.
    private void Teach(bool isTeaching)
    {
        if (goal?.PointingHandRoot is not { } hand)
            return;
        hand.GetBelow<PointingHand>(includeInactive: true)?.IsTaught = isTeaching;
        hand.SetActive(isTeaching);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (PopupGoalInfo.Instance.IsVisible)
            NextTutorialStep();
    }
}
