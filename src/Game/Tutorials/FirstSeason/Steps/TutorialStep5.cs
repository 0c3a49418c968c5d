namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>Shows the player the season's goals.</summary>
public sealed class TutorialStep5 : SettlingStep
{
    private SeasonGoalListItem? goal;

    public override void OnStepStart()
    {
        base.OnStepStart();
        goal = FindTarget()?.Get<SeasonGoalListItem>();
        goal?.PointingHandRoot.SetActive(true);
    }

    protected override Node? FindTarget() => SeasonHUD.Existing?.Node.GetBelow<SeasonGoalListItem>()?.Node;

    protected override void Continue()
    {
        if (!HasHadMinimumTime)
            return;
        SendTimed("see_goal_up_there");
        goal?.PointingHandRoot.SetActive(false);
        base.Continue();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (PopupGoalInfo.Instance.IsVisible)
            NextTutorialStep();
    }
}
