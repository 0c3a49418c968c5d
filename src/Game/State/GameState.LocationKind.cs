/*
 * Sends the reads and writes of pearls, market cash, card totals and season goals to the record
 * that belongs to the player's present place. The public properties ask Here, which picks the
 * event's state or this record. The explicit interface members below them reach the saved fields,
 * and they are what Here leads to outside an event. A new member of this kind needs both: a public
 * property that forwards and an explicit one that stores.
 */
namespace Harborline.Game.State;

// While the player is in an event these members are that event's own; anywhere else they are the ones saved with this record.
public sealed partial class GameState : ILocationKindState
{
    /// <summary>
    /// The cast makes calls go through the interface. Outside an event this is the same object, so
    /// a forwarding property that called its public self would never end; through the interface it
    /// lands on the explicit member and its field. Existing may be null, which counts as no event.
    /// </summary>
    private ILocationKindState Here => (ILocationKindState?)EventManager.Existing?.CurrentLocationEventState ?? this;

    /// <summary>
    /// With 200 pearls saved here and 50 in the event, this reads 50 during the event, and a
    /// purchase lowers only the 50.
    /// </summary>
    public int Pearls { get => Here.Pearls; set => Here.Pearls = value; }
    public int TotalPearlsSpent { get => Here.TotalPearlsSpent; set => Here.TotalPearlsSpent = value; }
    public int TotalPearlsCollected { get => Here.TotalPearlsCollected; set => Here.TotalPearlsCollected = value; }
    /// <summary>
    /// A += on one of these asks Here twice, once to read and once to write, so the player's event
    /// must not change in between.
    /// </summary>
    public double MarketCash { get => Here.MarketCash; set => Here.MarketCash = value; }
    public double TotalMarketCashCollected { get => Here.TotalMarketCashCollected; set => Here.TotalMarketCashCollected = value; }
    public double TotalMarketCashSpent { get => Here.TotalMarketCashSpent; set => Here.TotalMarketCashSpent = value; }
    public double TotalCashSpent { get => Here.TotalCashSpent; set => Here.TotalCashSpent = value; }
    /// <summary>
    /// BoatState.AwardCards adds to the total of the boat's rarity, so during an event the cards go
    /// into that event's total and leave the saved one alone.
    /// </summary>
    public int TotalCommonCardsCollected { get => Here.TotalCommonCardsCollected; set => Here.TotalCommonCardsCollected = value; }
    public int TotalRareCardsCollected { get => Here.TotalRareCardsCollected; set => Here.TotalRareCardsCollected = value; }
    public int TotalEpicCardsCollected { get => Here.TotalEpicCardsCollected; set => Here.TotalEpicCardsCollected = value; }
    public int TotalLegendaryCardsCollected { get => Here.TotalLegendaryCardsCollected; set => Here.TotalLegendaryCardsCollected = value; }
    public int TotalCommonCaptainCardsCollected
    {
        get => Here.TotalCommonCaptainCardsCollected;
        set => Here.TotalCommonCaptainCardsCollected = value;
    }
    public int TotalRareCaptainCardsCollected
    {
        get => Here.TotalRareCaptainCardsCollected;
        set => Here.TotalRareCaptainCardsCollected = value;
    }
    public int TotalEpicCaptainCardsCollected
    {
        get => Here.TotalEpicCaptainCardsCollected;
        set => Here.TotalEpicCaptainCardsCollected = value;
    }
    public int TotalLegendaryCaptainCardsCollected
    {
        get => Here.TotalLegendaryCaptainCardsCollected;
        set => Here.TotalLegendaryCaptainCardsCollected = value;
    }
    /// <summary>
    /// The list itself comes from Here, so a list fetched before the player enters or leaves an
    /// event still belongs to the earlier place. Fetch it again after such a move.
    /// </summary>
    public List<MarketCashOfferSlotState> MarketOfferSlots { get => Here.MarketOfferSlots; set => Here.MarketOfferSlots = value; }
    public List<GoalSlotState> SeasonGoalSlots { get => Here.SeasonGoalSlots; set => Here.SeasonGoalSlots = value; }
    public List<string> SeasonGoalsCleared { get => Here.SeasonGoalsCleared; set => Here.SeasonGoalsCleared = value; }
    public Dictionary<int, int> SeasonGoalsClearedByPathCount
    {
        get => Here.SeasonGoalsClearedByPathCount;
        set => Here.SeasonGoalsClearedByPathCount = value;
    }

    /// <summary>
    /// Explicit, so it can't be called on a plain GameState reference. Code that needs the saved
    /// pearls while an event is on has to go through ILocationKindState.
    /// </summary>
    int ILocationKindState.Pearls { get => mPearls; set => mPearls = value; }
    int ILocationKindState.TotalPearlsSpent { get => mTotalPearlsSpent; set => mTotalPearlsSpent = value; }
    int ILocationKindState.TotalPearlsCollected { get => mTotalPearlsCollected; set => mTotalPearlsCollected = value; }
    double ILocationKindState.MarketCash { get => mMarketCash; set => mMarketCash = value; }
    double ILocationKindState.TotalMarketCashCollected { get => mTotalMarketCashCollected; set => mTotalMarketCashCollected = value; }
    double ILocationKindState.TotalMarketCashSpent { get => mTotalMarketCashSpent; set => mTotalMarketCashSpent = value; }
    double ILocationKindState.TotalCashSpent { get => mTotalCashSpent; set => mTotalCashSpent = value; }
    int ILocationKindState.TotalCommonCardsCollected { get => mTotalCommonCardsCollected; set => mTotalCommonCardsCollected = value; }
    int ILocationKindState.TotalRareCardsCollected { get => mTotalRareCardsCollected; set => mTotalRareCardsCollected = value; }
    int ILocationKindState.TotalEpicCardsCollected { get => mTotalEpicCardsCollected; set => mTotalEpicCardsCollected = value; }
    int ILocationKindState.TotalLegendaryCardsCollected
    {
        get => mTotalLegendaryCardsCollected;
        set => mTotalLegendaryCardsCollected = value;
    }
    int ILocationKindState.TotalCommonCaptainCardsCollected
    {
        get => mTotalCommonCaptainCardsCollected;
        set => mTotalCommonCaptainCardsCollected = value;
    }
    int ILocationKindState.TotalRareCaptainCardsCollected
    {
        get => mTotalRareCaptainCardsCollected;
        set => mTotalRareCaptainCardsCollected = value;
    }
    int ILocationKindState.TotalEpicCaptainCardsCollected
    {
        get => mTotalEpicCaptainCardsCollected;
        set => mTotalEpicCaptainCardsCollected = value;
    }
    int ILocationKindState.TotalLegendaryCaptainCardsCollected
    {
        get => mTotalLegendaryCaptainCardsCollected;
        set => mTotalLegendaryCaptainCardsCollected = value;
    }
    /// <summary>
    /// Created on first read, so a record without this list gives an empty one rather than null;
    /// after null is set, the next read does the same.
    /// </summary>
    List<MarketCashOfferSlotState> ILocationKindState.MarketOfferSlots
    {
        get => mMarketOfferSlots ??= [];
        set => mMarketOfferSlots = value;
    }
    List<GoalSlotState> ILocationKindState.SeasonGoalSlots { get => mSeasonGoalSlots ??= []; set => mSeasonGoalSlots = value; }
    List<string> ILocationKindState.SeasonGoalsCleared { get => mSeasonGoalsCleared ??= []; set => mSeasonGoalsCleared = value; }
    Dictionary<int, int> ILocationKindState.SeasonGoalsClearedByPathCount
    {
        get => mSeasonGoalsClearedByPathCount ??= [];
        set => mSeasonGoalsClearedByPathCount = value;
    }
}
