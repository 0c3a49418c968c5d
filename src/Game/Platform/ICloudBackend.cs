namespace Harborline.Game.Platform;

/// <summary>The signed-in side of the server: an identity, the node in which notices wait, links, push messages and crash reports.</summary>
public interface ICloudBackend
{
    /// <summary>A user has signed in, or the server has rejected their token. Neither subscribing nor signing out raises it.</summary>
    event Action? SignInStateChanged;

    /// <summary>A link was opened on this device. Links wait until somebody subscribes.</summary>
    event Action<string>? LinkReceived;

    event Action<string>? PushTokenReceived;

    event Action<string>? PushMessageReceived;

    CloudUser? CurrentUser { get; }

    CloudLogLevel LogLevel { get; set; }

    void CheckDependencies(Action<bool> isAvailable);

    void SignOut();

    void SignInWithCustomToken(string token, Action<bool> succeeded);

    /// <summary>Answers with the current user's id token, or with null.</summary>
    void GetIdToken(Action<string?> answer);

    /// <summary>Watches a node until the result is disposed. A lost connection is no error: the listener reconnects by itself.</summary>
    IDisposable Listen(string path, Action<CloudSnapshot> onValue, Action onError);

    void SetCrashUserId(string userId);

    void SetCrashKey(string key, string value);
}

public enum CloudLogLevel
{
    Warning,
    Info,
}

public sealed record CloudUser(string UserId);

/// <summary>A node as it was read.</summary>
/// <param name="RawJson">Null for a node that is absent or empty.</param>
/// <param name="Clear">Removes what was read, sparing what has been written since, and answers whether that succeeded.</param>
public sealed record CloudSnapshot(string? RawJson, Action<Action<bool>> Clear);

public static partial class Host
{
    public static ICloudBackend Cloud => Get<ICloudBackend>();
}
