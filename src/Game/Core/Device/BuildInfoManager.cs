namespace Harborline.Game.Core.Device;

/// <summary>The version and platform that this build gives in requests and remote addresses.</summary>
public static class BuildInfoManager
{
    /// <summary>The server and the file store know one platform, whatever the game runs on.</summary>
    public const string Platform = "Android";

#if DEBUG
    public static bool DevelopmentMode => true;
#else
    public static bool DevelopmentMode => false;
#endif

    public static string VersionString => ZqAndroidNativeHelper.GetAppBundleVersion();

    public static Version Version => Version.Parse(VersionString);
}
