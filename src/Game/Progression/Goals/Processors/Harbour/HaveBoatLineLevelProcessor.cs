/*
 * Measures levels against an absolute target, so those bought before the goal was assigned count
 * too.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Bring one line to a level, or all lines to a sum of levels.</summary>
public sealed class HaveBoatLineLevelProcessor : AbsoluteProcessor
{
    /// <summary>
    /// A line not yet bought counts 0 whatever its Level. Without a line number, lines at 10 and 5
    /// give 15.
    /// </summary>
    public override double CurrentValue => SumOverLines(TargetLineNumber, static line => line.HasPurchased ? line.Level : 0);

    /// <summary>
    /// The last title is for a numbered line whose goal has no target boat.
    /// </summary>
    public override string CustomTitle =>
        TargetLineNumber == 0 ? Title("goal-title-HaveCombinedBoatLineLevel", "Any Line {count}ft")
        : GoalState?.TargetBoat is { } boat ? Title("goal-title-HaveBoatLineLevel", "Boat {target} to Level {count}").WithTarget(boat.Name)
        : "Upgrade boat " + TargetLineNumber;

    public override Sprite? CustomIconSprite => GoalState?.TargetBoat?.BoatSprite ?? AssetManager.FindSprite("Boat-Empty");
}
