/*
 * Counts boat cards received for the goal's rarity, leaving captain cards out.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class CollectStrainCardProcessor : CardsCollectedProcessor
{
    public override double CurrentValue => BoatCards;
}
