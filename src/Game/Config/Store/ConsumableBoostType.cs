namespace Harborline.Game.Config.Store;

/// <summary>What a boost from the inventory does.</summary>
public enum ConsumableBoostType
{
    ProfitMultiplier,
    GrowthMultiplier,
    InstantIncome,
}
