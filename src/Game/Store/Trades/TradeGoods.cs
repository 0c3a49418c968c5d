namespace Harborline.Game.Store.Trades;

/// <summary>What one side of a trade consists of.</summary>
public enum TradeGoods
{
    Boat,
    Captain,
    Pearl,
}

public static class TradeTypes
{
    extension(TradeSetting trade)
    {
        /// <summary>What the player gives and gets; none for a type that is not one of the eight.</summary>
        public (TradeGoods Input, TradeGoods Output)? Sides =>
            trade.TradeType is [var given, var received] and not "pp" && GoodsOf(given) is { } input && GoodsOf(received) is { } output
                ? (input, output)
                : null;
    }

    private static TradeGoods? GoodsOf(char letter) => letter switch
    {
        'b' => TradeGoods.Boat,
        'c' => TradeGoods.Captain,
        'p' => TradeGoods.Pearl,
        _ => null,
    };
}
