/*
 * Measures lifetime spending of the one currency that the goal's target selects. Spent picks the
 * counter and CurrentValue passes it on, except that a cash goal jumps to its target once the
 * lines and both stations are at their maximum. Title and icon follow the same target: the
 * location's skin names pearls and cash, and the goal's row fills in where the skin is not used.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

/// <summary>Spend an amount of the currency that the goal's target names. An amount of "Cash" is in seconds of profit.</summary>
public sealed class SpendCurrencyProcessor : BaseGoalProcessor
{
    /// <summary>
    /// Keeps repeated reads of Spent from logging the same unknown currency again.
    /// </summary>
    private bool hasWarned;

    // With nothing left to buy, the goal could never be finished.
    public override double CurrentValue => IsCash && IsEverythingMaxed ? TargetValue : Spent;

    public override bool HasCustomTitle => true;

    public override string CustomTitle =>
        IsPearls || IsCash
            ? Language.WithCurrency(Language.Lookup("spend_currency", "Spend {currency}"), IsCash ? Skin.CoinPlural : Skin.PearlPlural)
            : GoalState?.GoalSetting?.Title ?? "";

    public override Sprite? CustomIconSprite =>
        IsPearls ? Skin.Pearl
        : IsCash ? Skin.Coin
        : Target == "MarketCash" ? Skin.MarketCash
        : GoalState?.GoalSetting?.IconSprite;

    private static CurrencySkin Skin => CurrencyLookup.LocationSkin;
    private bool IsPearls => Target is "Tokin" or "Pearl";
    private bool IsCash => Target is "Cash" or "CashExact";

    private bool IsEverythingMaxed =>
        LocationState is { HasReachedMaxLevel: true, Dispensary.MaxLevelReached: true, ProcessingRoom.MaxLevelReached: true };

    /// <summary>
    /// The guarded arms come first, so both target names for pearls, and both for cash, share one
    /// counter.
    /// </summary>
    private double Spent => Target switch
    {
        _ when IsPearls => GameState.TotalPearlsSpent,
        _ when IsCash => GameState.TotalCashSpent,
        "Gem" => GameState.TotalGemsSpent,
        "Bait" => GameState.TotalBaitSpent,
        "MarketCash" => GameState.TotalMarketCashSpent,
        _ => UnknownCurrency(),
    };

    /// <summary>
    /// Takes the raw counter, not CurrentValue, so that a maxed location does not put the target
    /// value in the record.
    /// </summary>
    public override double StartingCounterForState(GoalState goalState) => Spent;

    /// <summary>
    /// Only "Cash" is scaled by profit: a roll of 60 at 5 per second adds 300 to the current value,
    /// while "CashExact" adds 60.
    /// </summary>
    public override double RandomTargetGoalCount(GoalState goalState) =>
        CurrentValue + RandomCount(goalState) * (Target == "Cash" ? GameStateQuery.BaseProfitPerSecondUnautomated : 1);

    private double UnknownCurrency()
    {
        if (!hasWarned)
            Log.Warning($"Unsure how to track currency spent for: {Target}, for goal: {GoalState?.GoalId}");
        hasWarned = true;
        return 0;
    }
}
