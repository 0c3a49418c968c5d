namespace Harborline.Game.Online.Analytics;

/// <summary>The game's accounts with outside services. They are placeholders: on the desktop every such service is local.</summary>
public static class AuthenticationKeys
{
    public const string ProductAnalyticsApiKey = "00000000000000000000000000000000";
}
