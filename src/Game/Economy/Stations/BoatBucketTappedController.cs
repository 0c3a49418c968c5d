namespace Harborline.Game.Economy.Stations;

/// <summary>A tap on a line's bin calls the sweeper.</summary>
public sealed class BoatBucketTappedController : TouchableObject
{
    public override void Tapped(Touch touch) => BoatBucketTapped();

    public void BoatBucketTapped() => TransportController.Existing?.Sweeper.OnTapped();
}
