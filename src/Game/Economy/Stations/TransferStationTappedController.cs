namespace Harborline.Game.Economy.Stations;

/// <summary>A tap on the store loads the truck.</summary>
public sealed class TransferStationTappedController : TouchableObject
{
    public override void Tapped(Touch touch) => StationTapped();

    public void StationTapped() => ShippingController.Existing?.Truck.OnTapped();
}
