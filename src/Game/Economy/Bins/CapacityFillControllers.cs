namespace Harborline.Game.Economy.Bins;

/// <summary>Shows how full the cart of the sweeper above it is.</summary>
public sealed class SweeperCapacityFillController : Component
{
    public required ProgressBar Fill { get; init; }

    private SweeperController? Sweeper => field ??= Node.GetAbove<SweeperController>();

    protected override void OnUpdate() =>
        Fill.Value = Sweeper is { } sweeper ? (float)(sweeper.AmountCarrying / sweeper.MaxCarryCapacity) : 0;
}

/// <summary>Shows how full the truck above it is.</summary>
public sealed class TruckCapacityFillController : Component
{
    public required ProgressBar Fill { get; init; }

    private TruckController? Truck => field ??= Node.GetAbove<TruckController>();

    protected override void OnUpdate() => Fill.Value = Truck is { } truck ? (float)(truck.AmountInTruck / truck.MaxCarryAmount) : 0;
}
