namespace Harborline.Game.Scene.Location;

/// <summary>Where things stand in a harbour, in world units. The art of every place is drawn to these measures.</summary>
public static class SceneGeometry
{
    public const float CameraStartY = -100;
    public const float CameraBoatsY = 0;
    public const float CameraStationsY = -150;
    public const float CameraBaitX = -250;

    /// <summary>The lowest that the view may rest; its highest is the scene's height plus <see cref="ScrollHeadroom"/>.</summary>
    public const float ScrollBottom = -560;
    public const float ScrollHeadroom = 220;

    /// <summary>How much lower a harbour lets the view rest, so that its name board stands clear of the pills above the bottom bar.</summary>
    public const float Footroom = 40;

    /// <summary>The middle of the first line's boat while it unloads.</summary>
    public const float LineX = 10;
    public const float FirstLineY = -110;
    public const float LineSpacing = 110;
    public const float FishingSpotX = -88;
    public const float BinX = 108;

    public const float DockX = 120;
    public const float DockFootY = -195;

    /// <summary>The dock is measured in units of its own, 3.2 to a line.</summary>
    public const float DockUnit = LineSpacing / 3.2f;

    public const float SweeperX = 136;
    public const float SweeperRestY = -170;
    public const float SweeperDropOffY = -230;

    public const float ShoreY = -166;
    public const float RoadY = -313;

    /// <summary>Where the wheels touch the road.</summary>
    public const float TruckY = -328;
    public const float TruckTargetX = 95;
    public const float StationButtonsY = -368;

    /// <summary>The foot of the sign that names the place.</summary>
    public const float SignY = -496;

    /// <summary>The horizon, measured from the top of the scene.</summary>
    public const float HorizonOffset = -110;

    /// <summary>The middle of the store's foot.</summary>
    public static Vector2 Store => new(136, -284);

    /// <summary>The bin in the store's doorway.</summary>
    public static Vector2 StoreBin => Store + new Vector2(-32, 18);

    /// <summary>The blank board on the store's roof.</summary>
    public static Vector2 StoreSign => Store + new Vector2(0, 76);

    /// <summary>The middle of the market stall's foot.</summary>
    public static Vector2 Market => new(-140, -284);

    public static Vector2 TransportCaptain => new(34, -284);

    public static Vector2 ShippingCaptain => new(-76, -284);

    public static Vector2 Trader => new(-22, -262);
}
