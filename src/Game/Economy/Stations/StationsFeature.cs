namespace Harborline.Game.Economy.Stations;

public sealed class StationsFeature : Feature
{
    /// <summary>After the lines, which the dock is fitted to.</summary>
    private const int Order = 1;

    public override void Register(SceneParts parts)
    {
        parts.World(TransportLayout.Build, Order);
        parts.World(ShippingLayout.Build, Order);
    }
}
