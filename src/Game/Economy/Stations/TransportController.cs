namespace Harborline.Game.Economy.Stations;

// TODO(harbour): run the transport station.
public sealed class TransportController : BaseComponent
{
    public const float SweeperSpeed = 50;

    public static float SweeperTimeToTravel(float distance) => distance / SweeperSpeed;
}
