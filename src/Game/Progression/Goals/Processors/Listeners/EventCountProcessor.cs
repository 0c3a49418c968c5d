namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>A goal over something that the state keeps no total of, and that is therefore counted into the goal as it happens.</summary>
public abstract class EventCountProcessor : BaseGoalProcessor
{
    public sealed override double CurrentValue => GoalState?.Counter ?? 0;

    protected void Count(double amount = 1) => GoalState?.Counter += amount;
}
