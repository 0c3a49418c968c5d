/*
 * Turns the boosts of captains into plain numbers that callers can multiply or add. The station
 * methods pick a captain by role, take the boosts if that captain is unlocked, and multiply those
 * of the wanted type together. Two other methods take a captain directly and apply conditions of
 * their own. Nothing is stored here, so each call reads the captain's present state.
 */
namespace Harborline.Game.State.Queries;

/// <summary>What the boosts of placed captains amount to.</summary>
public static class ManagerBoostQuery
{
    /// <summary>The boosts of a station's captain, hired or not. The boats have no single captain, and so none.</summary>
    public static IReadOnlyList<Booster> ActiveManagerBoosts(SeasonLocationState location, ManagerRoles role)
    {
        var captain = role switch
        {
            ManagerRoles.Transport => location.ProcessingRoom.Captain,
            ManagerRoles.Shipping => location.Dispensary.CaptainState,
            _ => null,
        };
        // A missing captain and a locked one both give an empty list, which Product turns into 1,
        // so callers need no check of their own.
        return captain is { IsUnlocked: true } ? captain.AllBoosts : [];
    }

    public static float ActiveMultiplierForBooster(SeasonLocationState location, ManagerRoles role, BoosterTypes type) =>
        Product(ActiveManagerBoosts(location, role), type);

    /// <summary>
    /// Unlike the station methods, this one asks only that the captain has a setting: a locked
    /// captain's boosts count here too.
    /// </summary>
    public static float ActiveMultiplierForManager(CaptainLocationState? captain, BoosterTypes type) =>
        captain?.Setting is null ? 1 : Product(captain.AllBoosts, type);

    /// <summary>
    /// Adds where the others multiply, and needs the boost to be running: effects of 2 and 3 give
    /// 5, not 6. Nothing to add gives 0, so the result is no neutral factor.
    /// </summary>
    public static float ActiveBoostValueForManager(CaptainLocationState? captain, BoosterTypes type) =>
        captain is { IsBoostActive: true }
            ? captain.AllBoosts.Where(booster => booster.BoosterType == type).Sum(booster => booster.BoosterEffect)
            : 0;

    public static float ActiveProcessingProductionMultiplier(SeasonLocationState location) =>
        ActiveMultiplierForBooster(location, ManagerRoles.Transport, BoosterTypes.Production);

    public static float ActiveSweeperSpeedMultiplier(SeasonLocationState location) =>
        ActiveMultiplierForBooster(location, ManagerRoles.Transport, BoosterTypes.ConveyorSpeed);

    public static float ActiveCustomerRateMultiplier(SeasonLocationState location) =>
        ActiveMultiplierForBooster(location, ManagerRoles.Shipping, BoosterTypes.CustomerRate);

    public static float ActiveCustomerWalkSpeedMultiplier(SeasonLocationState location) =>
        ActiveMultiplierForBooster(location, ManagerRoles.Shipping, BoosterTypes.CustomerSpeed);

    public static float ActiveStockroomCostMultiplier(SeasonLocationState location) => CostMultiplier(location, ManagerRoles.Transport);

    public static float ActiveDispensaryCostMultiplier(SeasonLocationState location) => CostMultiplier(location, ManagerRoles.Shipping);

    /// <summary>
    /// Turns a discount into the share of the cost that remains: an effect of 0.2 gives 0.8.
    /// </summary>
    private static float CostMultiplier(SeasonLocationState location, ManagerRoles role)
    {
        var discount = ActiveMultiplierForBooster(location, role, BoosterTypes.UpgradeCost);
        // With no such boost the product is 1, which must mean full price; the subtraction alone
        // would make the cost 0. The same test keeps the result from going negative.
        return discount >= 1 ? 1 : 1 - discount;
    }

    private static float Product(IReadOnlyList<Booster> boosts, BoosterTypes type)
    {
        // Starting from 1 leaves the result neutral when no boost matches; effects of 2 and 1.5
        // give 3.
        var product = 1f;
        for (var i = 0; i < boosts.Count; i++)
        {
            if (boosts[i].BoosterType == type)
                product *= boosts[i].BoosterEffect;
        }

        return product;
    }
}
