namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>Follows the main tutorial's catch along the chain.</summary>
public static class FirstCatch
{
    public const double SomeFish = 0.1;

    public static BoatComponent? Boat => BoatsController.Existing?.FindBoatByIndex(0);

    public static SweeperController? Sweeper => TransportController.Existing?.Sweeper;

    public static TruckController? Truck => ShippingController.Existing?.Truck;

    public static bool IsInStore => TransportController.Existing is { AmountInStorage: > SomeFish };

    public static bool IsInTruck => Truck is { AmountInTruck: > 0 };

    /// <summary>
    /// The link that has the catch or must take it next, and whether it waits for a tap. With no catch, that is the boat.
    /// </summary>
    public static (Node? Node, bool IsWaiting) Link =>
        IsInStore || IsInTruck ? (Truck?.Node, Truck is { IsWaitingForTap: true })
        : IsOnDock ? (Sweeper?.Node, Sweeper is { IsIdle: true })
        : (Boat?.BoatModelRoot, Boat is { BoatActionController.IsWaitingForTap: true });

    private static bool IsOnDock =>
        Sweeper is { IsIdle: false } || (Boat is { } boat && (IsUnloading(boat) || boat.GeneratorState.PendingCollectAmount >= 1));

    public static bool IsUnloading(BoatComponent boat) => boat.BoatActionController.GetState() is BoatActions.Unloading;
}
