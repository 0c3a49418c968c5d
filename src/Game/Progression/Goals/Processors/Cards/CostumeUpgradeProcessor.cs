/*
 * Counts costume level-ups, or gives the target once the lines are maxed; the starting counter
 * keeps the raw count.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class CostumeUpgradeProcessor : CardLevelProcessor
{
    public override double CurrentValue => UnlessLinesAreMaxed(CostumeLevelUps);

    public override double StartingCounterForState(GoalState goalState) => CostumeLevelUps;
}
