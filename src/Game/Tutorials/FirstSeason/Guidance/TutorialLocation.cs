/*
 * Waits in fixed updates until the season's goals are cleared, then shows a step that points at
 * the HUD's end-of-season node. Tapping it moves the tutorial on and passes the click to
 * SeasonHUD. Two flags in GameState keep its progress: seen, set at showing, and completed, set at
 * finishing.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Guidance;

/// <summary>Congratulates the player on the first season's last goal, and offers the way to the next harbour.</summary>
public sealed class TutorialLocation : BaseTutorialManager
{
    protected override bool IsOver => GameState.HasCompletedLocationTutorial || GameState.SeasonNumber > 1;

    /// <summary>
    /// Holds back only while the card tutorial has been seen but not finished; one not yet seen, or
    /// already finished, lets this through.
    /// </summary>
    private static bool IsDue =>
        GameState is { HasCompletedAutomateTutorial: true, HasSeenLocationTutorial: false }
            and not { HasSeenCardTutorial: true, HasFinishedCardTutorial: false }
        && SeasonGoalManager.Instance.CurrentSeasonTotalGoalsCleared == SeasonGoalManager.Instance.CurrentSeasonGoalTarget
        && !IsPopupVisible;

    public override void FinishTutorial()
    {
        GameState.HasCompletedLocationTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver() || !IsDue)
            return;
        // Set before showing, so IsDue is false from now on and the step is not started again.
        GameState.HasSeenLocationTutorial = true;
        ShowTutorial();
    }
}

public sealed class TutorialLocationStep1 : TutorialStepController
{
    public void LocationButtonClicked()
    {
        // When CompleteText returns true, the tap is spent on the text and the season does not end
        // yet.
        if (CompleteText())
            return;
        SendTimed("cleared_location_goals_season_1");
        NextTutorialStep();
        SeasonHUD.Instance.LevelUpClicked();
    }

    protected override Node? FindTarget() => SeasonHUD.Existing?.EndSeasonReadyRoot;
}
