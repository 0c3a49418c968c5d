/*
 * Counts automated lines: only the target's line if it gives a number, so the value is 0 or 1, and
 * otherwise all lines of the current location.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Hire the captain of one line, or have so many lines automated.</summary>
public sealed class AutomateBoatProcessor : BaseGoalProcessor
{
    public override double CurrentValue => SumOverLines(TargetLineNumber, static line => line.IsAutomated ? 1 : 0);
    public override bool HasCustomTitle => true;

    public override string CustomTitle =>
        TargetLineNumber > 0
            ? CountedTitle.WithTarget(GoalState?.TargetBoat?.Name)
            : Language.Lookup("goal-title-AutomateBoats", "Automate {count} boats")
                .Replace("{count}", $"{GoalState?.GoalSetting?.GoalCountMax}");

    /// <summary>
    /// A single line needs just one automation; otherwise the target is a roll between the row's
    /// minimum and maximum.
    /// </summary>
    public override double RandomTargetGoalCount(GoalState goalState) => TargetLineNumber > 0 ? 1 : RandomCount(goalState);

    public override double StartingCounterForState(GoalState goalState) => TargetLineNumber > 0 ? CurrentValue : 0;

    /// <summary>
    /// Starting from 0 lets lines automated before the assignment count towards the goal.
    /// </summary>
    public override double ValueAtStartForState(GoalState goalState) => 0;
}
