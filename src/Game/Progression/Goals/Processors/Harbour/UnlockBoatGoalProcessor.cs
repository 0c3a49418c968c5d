/*
 * Reads 1 once the target's line has been bought. Without a line number it counts the bought lines
 * of the current location instead.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Buy the boat of one line.</summary>
public sealed class UnlockBoatGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue
    {
        get
        {
            var bought = SumOverLines(TargetLineNumber, static line => line.HasPurchased ? 1 : 0);
            // Without a line number, 9 of 10 lines bought gives 9, but all 10 give TargetValue, as
            // no purchase is left to make. A missing LocationSetting also gives TargetValue,
            // because comparing with null is false.
            return TargetLineNumber > 0 || bought < LocationState.LocationSetting?.Generators.Count ? bought : TargetValue;
        }
    }

    public override bool HasCustomTitle => true;
    public override string CustomTitle => CountedTitle.WithTarget((GoalState?.TargetBoat ?? BoatByNumber)?.Name);
    public override Sprite? CustomIconSprite => GoalState?.TargetBoat?.BoatSprite ?? AssetManager.FindSprite("Boat-Empty");

    /// <summary>
    /// Names the boat by line number, such as "Boat3", but only outside event locations.
    /// </summary>
    private BoatSetting? BoatByNumber =>
        EventManager.IsCurrentLocationEvent ? null : GameSettingsManager.FindBoat("Boat" + TargetLineNumber);

    public override double RandomTargetGoalCount(GoalState goalState) => 1;
}
