/*
 * Measures the goal by lifetime market cash collected, with the icon taken from the current
 * location's skin.
 */
namespace Harborline.Game.Progression.Goals.Processors.Counters;

public sealed class CollectMarketCashProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalMarketCashCollected;
    public override Sprite? CustomIconSprite => CurrencyLookup.LocationSkin.MarketCash;
}
