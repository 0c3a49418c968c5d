namespace Harborline.Game.Core.Device;

/// <summary>Whether the game is online, and which way up the screen is.</summary>
public sealed class DeviceStateManager : Singleton<DeviceStateManager>
{
    private ScreenOrientation orientationLastFrame;

    public static NetworkReachability InternetReachability => Host.Device.Reachability;

    /// <summary>True while the game's own server can be reached.</summary>
    public static bool IsConnectedToInternet => InternetReachability != NetworkReachability.NotReachable;

    /// <summary>The view is upright whatever the shape of the window.</summary>
    public static ScreenOrientation ScreenOrientation => ScreenOrientation.Portrait;

    protected override void OnUpdate()
    {
        var orientationThisFrame = ScreenOrientation;
        if (orientationThisFrame != orientationLastFrame)
            GameEvents.Trigger_ScreenOrientationChanged(orientationThisFrame);
        orientationLastFrame = orientationThisFrame;
    }
}

public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    Landscape = 3,
}
