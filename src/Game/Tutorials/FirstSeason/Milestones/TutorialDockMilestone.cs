/*
 * Supplies the ProcessingRoom's level and upgrade cost to MilestoneTutorial and points at the
 * transport upgrade button. It is due once the boat's milestone flag is set and two goals are
 * cleared; finishing sets the flag that the truck's milestone needs.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>Transport's milestone, after the boat's and the second goal.</summary>
public sealed class TutorialDockMilestone : MilestoneTutorial
{
    public static bool BoatMilestoneComplete => GoalsCleared > 1;

    public override Node? UpgradeButton => TransportController.Existing?.Node.GetBelow<TransportUpgradeButton>()?.Node;

    protected override bool IsCompleted
    {
        get => GameState.HasCompletedDockMilestoneTutorial;
        set => GameState.HasCompletedDockMilestoneTutorial = value;
    }

    protected override bool IsDue => GameState.HasCompletedBoatMilestoneTutorial && BoatMilestoneComplete;

    protected override int Level => LocationState.ProcessingRoom.Level;

    /// <summary>
    /// The cost of one level more: at level 4 it asks for the cost to level 5.
    /// </summary>
    protected override double NextLevelPrice => LocationState.ProcessingRoom.GetUpgradeCostToLevel(Level + 1);
}

public sealed class TutorialDockMilestoneStep1 : MilestoneStep
{
    protected override void Report() => AnalyticsManager.Send("upgraded_boat_keep");
}

public sealed class TutorialDockMilestoneStep2 : MilestoneStep;
