namespace Harborline.Game.Core.Device;

/// <summary>Facts about the installation, under the names that the game's mobile protocol gives them.</summary>
public static class ZqAndroidNativeHelper
{
    /// <summary>What a system answers that keeps its hardware address private.</summary>
    private const string PrivateMacAddress = "02:00:00:00:00:00";

    public static string GetAppBundleVersion() => Host.Device.AppVersion;

    public static string GetMacAddress() => PrivateMacAddress;

    public static string GetAndroidId() => Host.Device.DeviceId;

    public static string GetSystemLocale() => Host.Device.Locale;
}
