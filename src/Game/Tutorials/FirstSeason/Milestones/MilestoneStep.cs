namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>Points at a stage's upgrade button: the first step until one level is bought, the second until the milestone.</summary>
public abstract class MilestoneStep : TutorialStepController
{
    private MilestoneTutorial Tutorial => (MilestoneTutorial)TutorialManager;

    /// <summary>Tells analytics that the step is done.</summary>
    protected virtual void Report() { }

    protected override Node? FindTarget() => Tutorial.UpgradeButton;

    protected override void OnFixedUpdate()
    {
        if (!(StepNumber == 1 ? Tutorial.HasUpgraded : Tutorial.HasReachedMilestone))
            return;
        Report();
        NextTutorialStep();
    }
}
