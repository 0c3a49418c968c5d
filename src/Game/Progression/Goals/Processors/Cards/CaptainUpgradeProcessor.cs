/*
 * Counts captain level-ups of the goal's rarity, with no shortcut for maxed lines.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class CaptainUpgradeProcessor : CardLevelProcessor
{
    public override double CurrentValue => CaptainLevelUps;
}
