namespace Harborline.Game.Config.Skins;

/// <summary>The pictures that a currency icon can ask of a <see cref="CurrencySkin"/>.</summary>
public enum CurrencySpriteType
{
    Coin,
    CoinOffer1,
    CoinOffer2,
    CoinOffer3,
    CoinOffer4,
    Pearl,
    PearlOffer1,
    PearlOffer2,
    PearlOffer3,
    PearlOffer4,
    MarketCash,

    /// <summary>The coin with an arrow that stands beside a profit figure.</summary>
    Profit,
}
