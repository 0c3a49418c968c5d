namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>
/// Leads a stage to its first milestone: one level to begin with, then the rest. It shows only while a level can be paid.
/// </summary>
public abstract class MilestoneTutorial : BaseTutorialManager
{
    private const int MilestoneLevel = 10;
    private const string SecondStepName = "2";

    private int startingLevel;
    private bool isTutorialStarted;

    public bool HasReachedMilestone => Level >= MilestoneLevel;

    /// <summary>Whether the stage has gained a level since the tutorial started.</summary>
    public bool HasUpgraded => Level > startingLevel;

    public virtual bool CanAffordLevelUp => LocationState.Cash > RoundedPrice;

    /// <summary>The stage's upgrade button in the harbour.</summary>
    public abstract Node? UpgradeButton { get; }

    protected abstract bool IsCompleted { get; set; }

    /// <summary>Whether the tutorials and goals that come before it are done.</summary>
    protected abstract bool IsDue { get; }

    protected abstract int Level { get; }

    protected abstract double NextLevelPrice { get; }

    protected double RoundedPrice => MathF.Ceiling((float)NextLevelPrice);

    protected static int GoalsCleared => SeasonGoalManager.Instance.CurrentSeasonTotalGoalsCleared;

    protected override bool IsOver => IsCompleted || GameState.SeasonNumber > 1 || HasReachedMilestone;

    public override void FinishTutorial()
    {
        IsCompleted = true;
        base.FinishTutorial();
    }

    protected virtual void ShowSecondStep()
    {
        SwitchChildren(true);
        StepToggle.Show(SecondStepName);
    }

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver() || !(isTutorialStarted || IsDue))
            return;

        if (IsPopupVisible || !CanAffordLevelUp)
        {
            HideTutorial();
            return;
        }

        if (!isTutorialStarted)
            (isTutorialStarted, startingLevel) = (true, Level);
        if (HasUpgraded)
            ShowSecondStep();
        else
            ShowTutorial();
    }
}
