namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>A goal to have reached a figure, however much of it was reached before the goal was assigned.</summary>
public abstract class AbsoluteProcessor : BaseGoalProcessor
{
    public override double ValueAtStartForState(GoalState goalState) => 0;

    public override double RandomTargetGoalCount(GoalState goalState) => goalState.GoalSetting?.GoalCountMin ?? 0;

    protected string Title(string? key, string defaultText) =>
        Language.Lookup(key, defaultText).Replace("{count}", TargetValue.Readable(1));

    protected string RowTitle(string defaultText) => Title(GoalState?.GoalSetting?.TitleKey, defaultText);
}
