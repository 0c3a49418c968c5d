namespace Harborline.Game.Online.Analytics;

/// <summary>The game's accounts with outside services. They are placeholders: on the desktop every such service is local.</summary>
public static class AuthenticationKeys
{
    public const string ProductAnalyticsApiKey = "00000000000000000000000000000000";
    public const string AttributionAppToken = "000000000000";
    public const string AdSdkKey = "00000000000000000000000000000000000000000000000000000000000000000000000000000000000000";
    public const string RewardedAdUnitId = "0000000000000000";
}
