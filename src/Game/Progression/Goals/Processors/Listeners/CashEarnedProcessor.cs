/*
 * Adds the amount of each OnCashAdded event to the goal's counter while a goal state is assigned,
 * ignoring the location id.
 */
namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>Counts the cash that comes in, wherever the player earns it.</summary>
public abstract class CashEarnedProcessor : EventCountProcessor
{
    private const double ShareWorthTelling = 0.05;

    /// <summary>
    /// A goal that spans 2,000 from its start gives a step of 100.
    /// </summary>
    public override double DeltaRequiredForProgressUpdate(GoalState goalState) => goalState.TargetValueDeltaFromStart * ShareWorthTelling;

    /// <summary>
    /// The cast drops the fraction, so a progress of 0.999 still reads 99.
    /// </summary>
    public override string ProgressAlertText(GoalState goalState) => Language.Percent((int)(goalState.Progress * 100));

    protected override void OnGoalStateAssigned() => GameEvents.OnCashAdded += OnCashAdded;

    protected override void OnGoalStateUnassigned() => GameEvents.OnCashAdded -= OnCashAdded;

    private void OnCashAdded(string locationId, double amount) => Count(amount);
}
