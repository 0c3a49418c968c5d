/*
 * Picks the crate counter that fits the goal's target. An empty target or "any", in upper or lower
 * case, means all crates, and at an event location that is the event's own count instead of the
 * lifetime one.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

/// <summary>Open crates: the free one, those of one type, or any.</summary>
public sealed class OpenCrateGoalProcessor : BaseGoalProcessor
{
    /// <summary>
    /// Parsed on first read and then kept, so the name search and its warning do not run on later
    /// reads.
    /// </summary>
    private CrateSkinType? crateType;

    public override double CurrentValue
    {
        get
        {
            if (Target == "Free")
                return GameState.TotalFreeChestsCollected;
            // A crate type without an entry counts 0.
            if (Target.Length > 0 && !Target.Equals("any", StringComparison.OrdinalIgnoreCase))
                return GameState.CratesOpenedByType.GetValueOrDefault(crateType ??= ParseCrateType());
            return EventManager.IsCurrentLocationEvent
                ? EventManager.CurrentLocationEventState?.EventCratesOpened ?? 0
                : GameState.TotalCratesOpened;
        }
    }

    private CrateSkinType ParseCrateType()
    {
        for (var type = CrateSkinType.Crate1; type <= CrateSkinType.Crate6; type++)
        {
            if (type.ToString() == Target)
                return type;
        }

        // An unmatched name is logged and then counted as Crate1.
        Log.Warning($"OpenCrateGoal of {GoalState?.GoalId}, has invalid target crate type of: {Target}");
        return CrateSkinType.Crate1;
    }
}
