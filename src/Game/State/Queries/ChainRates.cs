namespace Harborline.Game.State.Queries;

/// <summary>The value per second that each stage of a location's chain can pass on.</summary>
public readonly record struct ChainRates(double Fishing, double Transport, double Shipping)
{
    public double Lowest => Math.Min(Fishing, Math.Min(Transport, Shipping));
    public double Highest => Math.Max(Fishing, Math.Max(Transport, Shipping));

    /// <summary>The slowest stage; a tie goes to the earlier one.</summary>
    public ManagerRoles LowestRole =>
        Fishing <= Math.Min(Transport, Shipping) ? ManagerRoles.Boat
        : Transport <= Shipping ? ManagerRoles.Transport
        : ManagerRoles.Shipping;

    /// <summary>The rates with nobody tapping: a stage without its captain passes nothing on.</summary>
    public static ChainRates Automated(SeasonLocationState location) =>
        new(location.BaseFishProductionPerSecond, location.ProcessingRoom.TransportationPerSecond, location.Dispensary.ProfitPerSecond);

    public static ChainRates Unautomated(SeasonLocationState location) =>
        new(location.BaseFishProductionPerSecondUnautomated,
            location.ProcessingRoom.TransportationPerSecondUnautomated,
            location.Dispensary.ProfitPerSecondUnautomated);

    /// <summary>The station that is strictly slower than both the other one and that profit; otherwise the boats.</summary>
    public ManagerRoles BottleneckAt(double profitPerSecond) =>
        Shipping < profitPerSecond && Shipping < Transport ? ManagerRoles.Shipping
        : Transport < profitPerSecond && Transport < Shipping ? ManagerRoles.Transport
        : ManagerRoles.Boat;
}
