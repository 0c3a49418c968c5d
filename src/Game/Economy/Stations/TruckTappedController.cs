namespace Harborline.Game.Economy.Stations;

/// <summary>Takes taps on the truck, and points at it while it waits for one.</summary>
public sealed class TruckTappedController : TapPointerController
{
    public TruckController Truck => field ??= Node.Require<TruckController>();

    protected override Vector2 HandPos => new(-39, 0);

    public override void Tapped(Touch touch) => Truck.OnTapped();

    protected override void OnUpdate() => Point(Truck.IsWaitingForTap);
}
