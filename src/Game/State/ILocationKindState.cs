/*
 * Gives code one way to read and change these balances, totals and goal lists, whichever record
 * holds them. GameState saves a matching private field for each member.
 */
namespace Harborline.Game.State;

/// <summary>The balances and progress that every event keeps for itself, and that the seasons share among them.</summary>
public interface ILocationKindState
{
    int Pearls { get; set; }
    int TotalPearlsSpent { get; set; }
    int TotalPearlsCollected { get; set; }
    double MarketCash { get; set; }
    double TotalMarketCashCollected { get; set; }
    double TotalMarketCashSpent { get; set; }
    double TotalCashSpent { get; set; }
    int TotalCommonCardsCollected { get; set; }
    int TotalRareCardsCollected { get; set; }
    int TotalEpicCardsCollected { get; set; }
    int TotalLegendaryCardsCollected { get; set; }
    int TotalCommonCaptainCardsCollected { get; set; }
    int TotalRareCaptainCardsCollected { get; set; }
    int TotalEpicCaptainCardsCollected { get; set; }
    int TotalLegendaryCaptainCardsCollected { get; set; }
    /// <summary>
    /// Declared non-null, while GameState's matching fields for the four collections may be null,
    /// so a getter over such a field has to create the collection first.
    /// </summary>
    List<MarketCashOfferSlotState> MarketOfferSlots { get; set; }
    List<GoalSlotState> SeasonGoalSlots { get; set; }
    List<string> SeasonGoalsCleared { get; set; }
    Dictionary<int, int> SeasonGoalsClearedByPathCount { get; set; }
}
