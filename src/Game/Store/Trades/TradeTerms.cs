namespace Harborline.Game.Store.Trades;

/// <summary>One side of a trade: so many of a card, or of pearls when there is no card.</summary>
public sealed record TradeSide(TradeGoods Goods, TradeCard? Card, int Count);

/// <summary>A trade as it was shown to the player. It holds even if the location's trade is withdrawn while a video plays.</summary>
public sealed record TradeTerms(TradeSetting Setting, TradeSide Input, TradeSide Output)
{
    /// <summary>Counts the cards as they are now. None when the items do not fit the setting.</summary>
    public static TradeTerms? Of(TradeSetting? trade, List<string>? items)
    {
        if (trade?.Sides is not var (input, output) || items is not [var first, var second, ..])
            return null;

        var (given, received) = (TradeCard.Find(input, first), TradeCard.Find(output, second));
        if ((given is null && input != TradeGoods.Pearl) || (received is null && output != TradeGoods.Pearl))
            return null;

        int inputCount = given?.InputCountFor(trade) ?? (int)Math.Ceiling(SettingText.ToDouble(first));
        int inputValue = given is null ? inputCount : (int)MathF.Ceiling(trade.InputValue * inputCount);
        int outputCount = received is null ? inputValue : (int)MathF.Ceiling(inputValue / trade.OutputValue);
        return new TradeTerms(trade, new TradeSide(input, given, inputCount), new TradeSide(output, received, outputCount));
    }
}
