/*
 * Adds up the boat and captain cards received for the goal's rarity.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

public sealed class CollectCardProcessor : CardsCollectedProcessor
{
    public override double CurrentValue => BoatCards + CaptainCards;
}
