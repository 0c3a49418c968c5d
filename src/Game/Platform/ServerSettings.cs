namespace Harborline.Game.Platform;

/// <summary>Where the game server and its file store are (neither address ends in "/"), and the salt that signs requests.</summary>
public sealed record ServerSettings(string ApiBaseUrl, string FileStoreUrl, string Salt)
{
    // A record would print the salt.
    public override string ToString() => ApiBaseUrl;
}

public static partial class Host
{
    public static ServerSettings Server => Get<ServerSettings>();
}
