/*
 * Sums the seconds of time syncs that were long enough and brought income.
 */
namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>Stay away while the harbour earns. Only absences long enough for a welcome back count.</summary>
public sealed class IdleTimeGoalProcessor : EventCountProcessor
{
    private GameStateManager? clock;

    public override string CustomTitle =>
        Language.Lookup("goal-title-IdleTime", "Idle For {count}")
            .Replace("{count}", TimeSpan.FromSeconds(TargetValue).ToReadableString(4));

    protected override void OnGoalStateAssigned()
    {
        // Kept so that unassigning detaches from the very instance that was subscribed to.
        clock = GameStateManager;
        clock.OnTimeSync += OnTimeSync;
    }

    protected override void OnGoalStateUnassigned() => clock?.OnTimeSync -= OnTimeSync;

    private void OnTimeSync(Timestep timestep)
    {
        // Short absences are not saved up: two that each miss the minimum add nothing, even if
        // together they exceed it.
        if (timestep.Seconds >= DefaultSettings.IdleProfitPopupMinTimeAway && timestep.Income > 0)
            Count(timestep.Seconds);
    }
}
