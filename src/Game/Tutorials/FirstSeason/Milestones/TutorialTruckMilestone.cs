/*
 * Supplies the Dispensary's level and upgrade cost to MilestoneTutorial and points at the shipping
 * upgrade button. It is due after the dock's milestone, transport's hire tutorial and a third
 * cleared goal.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Milestones;

/// <summary>Shipping's milestone, once transport has reached its own and runs by itself.</summary>
public sealed class TutorialTruckMilestone : MilestoneTutorial
{
    public static bool DockMilestoneComplete => GoalsCleared > 2;

    /// <summary>
    /// Accepts the exact price, where the base class asks for more: a price of 12.3 rounds up to
    /// 13, and 13 in cash is enough here but not for the boat or the dock.
    /// </summary>
    public override bool CanAffordLevelUp => LocationState.Cash >= RoundedPrice;

    public override Node? UpgradeButton => ShippingController.Existing?.Node.GetBelow<ShippingUpgradeButton>()?.Node;

    protected override bool IsCompleted
    {
        get => GameState.HasCompletedTruckMilestoneTutorial;
        set => GameState.HasCompletedTruckMilestoneTutorial = value;
    }

    protected override bool IsDue =>
        GameState is { HasCompletedDockMilestoneTutorial: true, HasCompletedAutomateTransport: true } && DockMilestoneComplete;

    protected override int Level => LocationState.Dispensary.Level;

    protected override double NextLevelPrice => LocationState.Dispensary.GetUpgradeCostToLevel(Level + 1);
}

public sealed class TutorialTruckMilestoneStep1 : MilestoneStep
{
    protected override void Report() => SendTimed("complete_truck_upgrade_tutorial");
}

public sealed class TutorialTruckMilestoneStep2 : MilestoneStep
{
    protected override void Report() => AnalyticsManager.Send("sent_out_truck_tutorial");
}
