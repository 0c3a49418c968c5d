/*
 * Counts captain cards received for the goal's rarity, leaving boat cards out.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class CollectManagerCardProcessor : CardsCollectedProcessor
{
    public override double CurrentValue => CaptainCards;
}
