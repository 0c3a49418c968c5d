namespace Harborline.Game.Progression.Goals.Processors;

/// <summary>
/// Turns a kind of goal into numbers: where it stands, where it starts and what it must reach.
/// By default a goal asks for a configured amount on top of the value it was assigned at.
/// </summary>
public abstract class BaseGoalProcessor : BaseNonComponent
{
    private const float NoticeableProgress = 0.00001f;

    /// <summary>The goal being measured; none for a processor that was only made to ask about eligibility.</summary>
    public GoalState? GoalState
    {
        get;
        set
        {
            if (field is not null)
                OnGoalStateUnassigned();
            field = value;
            if (value is not null)
                OnGoalStateAssigned();
        }
    }

    public virtual double CurrentValue => 0;
    public virtual Sprite? CustomIconSprite => null;
    public virtual Color CustomIconColor => Color.White;
    public virtual bool HasCustomTitle => !string.IsNullOrEmpty(CustomTitle);
    public virtual string? CustomTitle => null;
    public bool HasCustomIcon => CustomIconSprite is not null;

    public virtual bool ShouldTriggerProgress =>
        GoalState is { Progress: > NoticeableProgress and < 1 } goal
        && CurrentValue - goal.ValueLastProgressUpdate >= DeltaRequiredForProgressUpdate(goal);

    protected string Target => GoalState?.GoalTarget ?? "";

    /// <summary>The configured number of the line that the goal is about; 0 when it is about no one line.</summary>
    protected int TargetLineNumber => LineNumberIn(Target);

    protected double TargetValue => GoalState?.TargetValue ?? 0;

    /// <summary>The row's title with the amount still to be reached from the start filled in.</summary>
    protected string CountedTitle => GoalState is { GoalSetting: { } row } goal ? row.Title.WithCount(goal.TargetValueDeltaFromStart) : "";

    public virtual bool IsPlayerEligible(GoalSetting goal) =>
        GameStateQuery.AssignedPlotCountNonEventLocations >= goal.MinRowCount
        && (goal.MinLocation <= 0
            || GameSettingsManager.FindLocation(GameStateQuery.HighestUnlockedLocation)?.SeasonNumber >= goal.MinLocation);

    public virtual double RandomTargetGoalCount(GoalState goalState) => CurrentValue + RandomCount(goalState);

    public virtual double StartingCounterForState(GoalState goalState) => 0;

    public virtual double ValueAtStartForState(GoalState goalState) => CurrentValue;

    public virtual string CustomDataForState(GoalState goalState) => "";

    public virtual double DeltaRequiredForProgressUpdate(GoalState goalState) => 1;

    public virtual string ProgressAlertText(GoalState goalState) =>
        $"{goalState.ProgressDeltaFromStart.Readable(1)} / {goalState.TargetValueDeltaFromStart.Readable(1)}";

    protected static double RandomCount(GoalState goal) =>
        goal.GoalSetting is { } row ? RandomDouble.Range(row.GoalCountMin, row.GoalCountMax) : 0;

    protected static int LineNumberIn(string? text) => int.TryParse(text, out var number) && number > 0 ? number : 0;

    /// <summary>Sums a figure over the current location's lines with that number, or over all of them for 0.</summary>
    protected double SumOverLines(int lineNumber, Func<GeneratorState, double> measure)
    {
        var sum = 0d;
        foreach (var line in LocationState.Generators)
        {
            if (lineNumber == 0 || line.Index == lineNumber)
                sum += measure(line);
        }

        return sum;
    }

    protected virtual void OnGoalStateAssigned() { }

    protected virtual void OnGoalStateUnassigned() { }
}
