namespace Harborline.Game.Online.Cloud;

/// <summary>
/// Listens to the node in which the server leaves the player's notices, and passes each on once it has been kept and cleared there.
/// </summary>
public sealed class RealtimeDatabaseManager : BaseGameManager<RealtimeDatabaseManager>
{
    private IDisposable? listener;
    private string? watchedPath;

    protected override void OnCreate()
    {
        base.OnCreate();
        FirebaseManager.OnFirebaseAuthenticated += Watch;
    }

    protected override void OnDestroy()
    {
        FirebaseManager.OnFirebaseAuthenticated -= Watch;
        listener?.Dispose();
        base.OnDestroy();
    }

    private static void OnError() => CoroutineManager.ExecuteOnMainThread(static () => FirebaseManager.Existing?.Authenticate());

    /// <summary>The notices are saved before the node is cleared, so that none is lost in between.</summary>
    private static void OnValue(CloudSnapshot snapshot)
    {
        if (TextMaps.Read(snapshot.RawJson) is not { Count: > 0 } notices)
            return;

        CoroutineManager.ExecuteOnMainThread(() =>
        {
            KeptNotices.Keep(notices.Values.Where(static url => url.Length > 0));
            snapshot.Clear(isCleared =>
            {
                if (isCleared)
                    CoroutineManager.ExecuteOnMainThread(static () => KeptNotices.Waiting.ForEach(LinkActionManager.ProcessNotice));
            });
        });
    }

    private void Watch(CloudUser? user)
    {
        string path = $"/Players/{FirebaseManager.UserId}/Notifs";
        if (user is null || path == watchedPath)
            return;

        listener?.Dispose();
        (watchedPath, listener) = (path, Host.Cloud.Listen(path, OnValue, OnError));
    }
}
