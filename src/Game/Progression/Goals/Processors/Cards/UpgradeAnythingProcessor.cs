/*
 * Adds captain, costume and boat level-ups, so a level gained on any of them counts one.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class UpgradeAnythingProcessor : CardLevelProcessor
{
    public override double CurrentValue => CaptainLevelUps + CostumeLevelUps + BoatLevelUps;
}
