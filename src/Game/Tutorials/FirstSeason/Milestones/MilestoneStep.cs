namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>
/// Points at a stage's upgrade button: the first step until one level is bought, the second until the milestone. Its words are
/// said once: when the step comes back, after a popup or once a level can be paid again, the ring and the hand point alone.
/// </summary>
public abstract class MilestoneStep : TutorialStepController
{
    private bool hasBeenSaid;

    private MilestoneTutorial Tutorial => (MilestoneTutorial)TutorialManager;

    /// <summary>Tells analytics that the step is done.</summary>
    protected virtual void Report() { }

    protected override Node? FindTarget() => Tutorial.UpgradeButton;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (TutorialText is not { Node.IsActive: true } text)
            return;
        if (hasBeenSaid && IsPopupVisible)
            text.Node.SetActive(false);
        else if (!IsPopupVisible && TutorialManager.Node.Get<TutorialTurn>() is not { IsWaiting: true })
            hasBeenSaid = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (hasBeenSaid)
            TutorialText?.Node.SetActive(false);
    }

    protected override void OnFixedUpdate()
    {
        if (!(StepNumber == 1 ? Tutorial.HasUpgraded : Tutorial.HasReachedMilestone))
            return;
        Report();
        NextTutorialStep();
    }
}
