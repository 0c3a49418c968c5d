/*
 * Counts boat level-ups, or gives the target once the lines are maxed; the starting counter keeps
 * the raw count.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class BoatUpgradeProcessor : CardLevelProcessor
{
    public override double CurrentValue => UnlessLinesAreMaxed(BoatLevelUps);

    public override double StartingCounterForState(GoalState goalState) => BoatLevelUps;
}
