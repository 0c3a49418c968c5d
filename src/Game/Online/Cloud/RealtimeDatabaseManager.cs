namespace Harborline.Game.Online.Cloud;

/// <summary>
/// Listens to the node in which the server leaves the player's notices, and passes each on once it has been cleared there.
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

    private static void OnValue(CloudSnapshot snapshot)
    {
        if (TextMaps.Read(snapshot.RawJson) is not { Count: > 0 } notices)
            return;

        snapshot.Clear(isCleared =>
        {
            if (isCleared)
                CoroutineManager.ExecuteOnMainThread(() =>
                    notices.Values.ForEach(url => LinkActionManager.ProcessUrl(url, LinkSources.Notice)));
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
