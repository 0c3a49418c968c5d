namespace Harborline.Game.Config.Store;

/// <summary>What a daily deal or a market offer sells.</summary>
public enum DailyDealRewardType
{
    Card,
    Gems,
    Pearls,
    Bait,
    Chest,
    Boost,
}
