/*
 * Gives subclasses the lifetime totals of boat and captain cards for the goal's target. BoatCards
 * and CaptainCards each pass four counters to OfRarity, which returns one of them or, for "Any",
 * their sum.
 */
namespace Harborline.Game.Progression.Goals.Processors.Cards;

/// <summary>Counts the cards received, whether or not they have since been spent.</summary>
public abstract class CardsCollectedProcessor : RarityProcessor
{
    /// <summary>
    /// Store cards keep a white icon instead of their rarity's colour.
    /// </summary>
    public override Color CustomIconColor => Rarity == RarityLevels.Store ? Color.White : base.CustomIconColor;

    protected int BoatCards =>
        OfRarity(GameState.TotalCommonCardsCollected, GameState.TotalRareCardsCollected,
            GameState.TotalEpicCardsCollected, GameState.TotalLegendaryCardsCollected);

    protected int CaptainCards =>
        OfRarity(GameState.TotalCommonCaptainCardsCollected, GameState.TotalRareCaptainCardsCollected,
            GameState.TotalEpicCaptainCardsCollected, GameState.TotalLegendaryCaptainCardsCollected);

    /// <summary>
    /// With 10, 5, 2 and 1 cards, "Rare" gives 5 and "Any" gives 18; "Store" or an unknown target
    /// gives 0.
    /// </summary>
    private int OfRarity(int common, int rare, int epic, int legendary) => Rarity switch
    {
        RarityLevels.Common => common,
        RarityLevels.Rare => rare,
        RarityLevels.Epic => epic,
        RarityLevels.Legendary => legendary,
        _ => Target == "Any" ? common + rare + epic + legendary : 0,
    };
}
