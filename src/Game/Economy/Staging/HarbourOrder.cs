namespace Harborline.Game.Economy.Staging;

/// <summary>Orders on the gameplay layer, back to front. The land lies at 0.</summary>
public static class HarbourOrder
{
    public const int Dock = 10;
    public const int Buoys = 90;

    /// <summary>Each line adds its own <see cref="BoatComponent.LayerSortOrder"/>.</summary>
    public const int Boats = 100;

    public const int Bins = 280;
    public const int FlyingFish = 290;
    public const int Sweeper = 300;
    public const int Store = 400;
    public const int Captains = 420;
    public const int Truck = 500;
    public const int Signs = 600;
    public const int Notices = 700;
}
