/*
 * Rechecks on each fixed update whether enough season goals are cleared with no popup open, and
 * shows or hides the tutorial's children to match.
 */
namespace Harborline.Game.Tutorials.FirstSeason;

/// <summary>Points at the level-up button while the first season's goals are done. The level-up popup advances it.</summary>
public sealed class TutorialSeasonManager : SavedStepTutorial<TutorialSeasonManager>
{
    /// <summary>
    /// Any one condition suffices: season 2 ends it even with the flag unset.
    /// </summary>
    protected override bool IsOver =>
        GameState.HasCompletedSeasonTutorial || GameState.SeasonNumber > 1 || GameState.TutorialStepNumber > TotalTutorialSteps;

    public override void AdvanceTutorial() => AdvanceSavedStep();

    public override void FinishTutorial()
    {
        GameState.HasCompletedSeasonTutorial = true;
        Node.SetActive(false);
    }

    protected override void OnFixedUpdate()
    {
        var goals = SeasonGoalManager.Instance;
        // With a target of 3, clearing 2 keeps it hidden and clearing 3 shows it.
        SwitchChildren(goals.CurrentSeasonTotalGoalsCleared >= goals.CurrentSeasonGoalTarget && !IsPopupVisible);
    }
}

public sealed class TutorialSeasonStep1 : TutorialStepController
{
    protected override Node? FindTarget() => SeasonHUD.Existing?.EndSeasonReadyRoot;
}
