/*
 * Derives money rates from the chain of fishing, transport and shipping, which earns only as fast
 * as its slowest stage. A base rate is that stage's rate times the season's multiplier, and the
 * full rate multiplies in the boosts running at the location. Locked locations and those without a
 * state yield zero.
 */
namespace Harborline.Game.State.Queries;

public sealed partial class GameStateQuery
{
    private const float LeastTappedFishValue = 50;

    /// <summary>An ad boost can be extended only while more than this many seconds fit under its cap.</summary>
    private const double AdBoostHeadroom = 3600;

    public double ProfitPerSecond => LocationProfitPerSecond(GameState.CurrentLocationId);
    public double BaseProfitPerSecond => LocationBaseProfitPerSecond(GameState.CurrentLocationId);
    public double BaseProfitPerSecondUnautomated => UnautomatedProfitPerSecond(LocationState);
    public ManagerRoles LowestProducingRole => ChainRates.Unautomated(LocationState).LowestRole;

    public double LocationProfitPerSecond(string locationId) =>
        LocationBaseProfitPerSecond(locationId) * ActiveProfitMultiplierAtLocation(locationId);

    public double LocationBaseProfitPerSecond(string locationId) => LocationBaseProfitPerSecond(GameState.FindLocationState(locationId));

    /// <summary>What the location earns by itself: the rate of its slowest stage, and so nothing until all three are automated.</summary>
    public double LocationBaseProfitPerSecond(SeasonLocationState? locationState) =>
        locationState is { IsUnlocked: true } ? ChainRates.Automated(locationState).Lowest * SeasonMultiplier(locationState) : 0;

    public double UnautomatedProfitPerSecond(SeasonLocationState? locationState) =>
        locationState is { IsUnlocked: true } ? ChainRates.Unautomated(locationState).Lowest * SeasonMultiplier(locationState) : 0;

    public double LocationHighestPPS(string locationId) => LocationHighestPPS(GameState.FindLocationState(locationId));

    /// <summary>
    /// Compares bare stage rates; neither the season's multiplier nor boosts are included.
    /// </summary>
    public double LocationHighestPPS(SeasonLocationState? locationState) =>
        locationState is { IsUnlocked: true } ? ChainRates.Unautomated(locationState).Highest : 0;

    public double LocationLowestPPS(string locationId) => LocationLowestPPS(GameState.FindLocationState(locationId));

    public double LocationLowestPPS(SeasonLocationState? locationState) =>
        locationState is { IsUnlocked: true } ? ChainRates.Unautomated(locationState).Lowest : 0;

    /// <summary>The product of the boosts running at the location.</summary>
    public double ActiveProfitMultiplierAtLocation(string locationId)
    {
        double adBoost = GlobalAdBoostManager.Instance.ActiveProfitMultiplier(locationId);
        // Friend and consumable boosts do not reach event locations; the event's own boost takes
        // their place.
        if (EventManager.IsEventId(locationId))
            return adBoost * (EventManager.ActivePlayerEvent?.ProfitBoostMultiplier ?? 1);

        // A friend bonus of 25 gives 1.25; the float divisor keeps the fraction.
        var friends = 1 + FriendStateManager.Instance.FriendBonus / 100f;
        return adBoost * friends * ConsumableBoostManager.Instance.ActiveProfitMultiplier(locationId);
    }

    public ManagerRoles RoleCausingBottleneck(string locationId)
    {
        if (bottlenecks.TryGetValue(locationId, out var role))
            return role;

        // Stage rates of 100, 40 and 60 with multipliers totalling 2 give a profit of 80;
        // transport's 40 is below both 80 and 60, so it is named. The answer stays in bottlenecks,
        // even the boats given for a location without a state.
        return bottlenecks[locationId] = GameState.FindLocationState(locationId) is { } location
            ? ChainRates.Automated(location).BottleneckAt(LocationProfitPerSecond(locationId))
            : ManagerRoles.Boat;
    }

    /// <summary>Rolls what a fish tapped in the water pays: up to two seconds of profit.</summary>
    public double GetTappedFishValue()
    {
        var share = Rng.Range(0.5f, 1f);
        // With a share of 0.6 and a second roll of 2, a rate of 40 pays 60 from the floor of 50,
        // and a rate of 1000 pays 1200.
        return Math.Round(Math.Max(share * LeastTappedFishValue, ProfitPerSecond * share) * Rng.Range(1, 3));
    }

    /// <summary>
    /// With a cap of 14400, 10800 seconds remaining leaves exactly 3600 and fails, since the gap
    /// must be larger.
    /// </summary>
    public bool IsUnderAdViewLimit(string locationId) =>
        DefaultSettings.AdViewMultiplierBoostMaxTime - GlobalAdBoostManager.Instance.LocationBoostTimeRemaining(locationId)
            > AdBoostHeadroom;

    private static float SeasonMultiplier(SeasonLocationState location) =>
        location.IsEventLocation ? 1 : location.LocationSetting?.SeasonProfitMultiplier ?? 1;
}
