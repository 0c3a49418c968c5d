/*
 * Supplies the boat's level, price, button and flag to MilestoneTutorial, which shows the first
 * step until a level is gained and the second until level 10. It becomes due once the main
 * tutorial is done and a goal is cleared, and its completion flag is what the dock's milestone
 * waits for.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>The first boat line's milestone, after the first goal.</summary>
public sealed class TutorialBoatMilestone : MilestoneTutorial
{
    private bool hasReportedSecondStep;

    public static bool CoinMilestoneComplete => GoalsCleared > 0;

    public override Node? UpgradeButton => FirstCatch.Boat?.Node.GetBelow<BoatUpgradeButton>(includeInactive: true)?.Node;

    protected override bool IsCompleted
    {
        get => GameState.HasCompletedBoatMilestoneTutorial;
        set => GameState.HasCompletedBoatMilestoneTutorial = value;
    }

    protected override bool IsDue => GameState.HasCompletedTutorial && CoinMilestoneComplete;

    protected override int Level => FirstCatch.Boat?.GeneratorState.Level ?? 0;

    /// <summary>
    /// Without a boat the price cannot be paid: cast to float it becomes infinity, and no cash is
    /// greater, so the tutorial stays hidden.
    /// </summary>
    protected override double NextLevelPrice => FirstCatch.Boat?.GeneratorState.GetNextLevelUpgradePrice() ?? double.MaxValue;

    protected override void ShowSecondStep()
    {
        base.ShowSecondStep();
        // The base class calls this in each fixed update while the second step is due, so the flag
        // keeps the event to one per instance.
        if (!hasReportedSecondStep)
            TutorialStepController.SendTimed("first_goal_completed_tutorial");
        hasReportedSecondStep = true;
    }
}

public sealed class TutorialBoatMilestoneStep1 : MilestoneStep
{
    protected override void Report() => SendTimed("tutorial_ready_catch_fish");
}

public sealed class TutorialBoatMilestoneStep2 : MilestoneStep;
