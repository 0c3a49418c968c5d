/*
 * Measures the goal by all milestones earned at the location, earlier ones included, under the
 * location's pearl icon.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class TotalMilestoneProcessor : LocationTotalProcessor
{
    public override double CurrentValue => LocationState.TotalMilestonesEarned;
    public override Sprite? CustomIconSprite => LocationState.LocationSetting?.PearlIconSprite;
}
