namespace Harborline.Game.Config.Rewards;

/// <summary>The kinds of content that a season's or an event's offer can hold.</summary>
public enum OfferRewardTypes
{
    Boost,
    AdBoost,
    Gems,
    Pearls,
    Bait,
    CaptainCard,
    BoatCard,
    Chest,
    ProfitMult,
}
