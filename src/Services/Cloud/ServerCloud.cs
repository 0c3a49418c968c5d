/*
 * Talks to the game's server over HTTP for sign-in and for watching nodes. Requests wait in
 * inFlight until Update, which has to be called regularly, finds their replies and runs the
 * callbacks; it then polls the listeners and hands out received links. The user and the token are
 * set and cleared together, and a rejected token clears them.
 */
using System.Text.Json;
using Harborline.Services.Machine;

namespace Harborline.Services.Cloud;

/// <summary>The cloud backend as the game's own server offers it. Whatever it reports, it reports from <see cref="Update"/>.</summary>
public sealed class ServerCloud(IHttp http, string serverUrl, DeviceLinks links) : ICloudBackend
{
    internal const int TokenRejected = 401;

    private readonly List<(IHttpTransfer Transfer, Action<HttpReply> Answered)> inFlight = [];
    private readonly List<NodeListener> listeners = [];
    private string? idToken;

    public event Action? SignInStateChanged;

    public event Action<string>? LinkReceived;

    // Nothing pushes messages to a desktop.
    public event Action<string>? PushTokenReceived { add { } remove { } }

    public event Action<string>? PushMessageReceived { add { } remove { } }

    public CloudUser? CurrentUser { get; private set; }

    public CloudLogLevel LogLevel { get; set; }

    /// <summary>
    /// The answer is posted to the game loop, so it does not arrive inside this call.
    /// </summary>
    public void CheckDependencies(Action<bool> isAvailable) => GameLoop.Post(() => isAvailable(true));

    public void SignOut() => (CurrentUser, idToken) = (null, null);

    public void SignInWithCustomToken(string token, Action<bool> succeeded) =>
        Send(HttpCall.PostJson($"{serverUrl}/auth/token", JsonSerializer.Serialize(new { token })), reply =>
        {
            var answer = reply.IsSuccess ? TextMaps.Read(reply.Text) : null;
            if (answer is not null && answer.TryGetValue("userId", out var userId) && answer.TryGetValue("idToken", out var issued))
            {
                (CurrentUser, idToken) = (new CloudUser(userId), issued);
                Inform("Signed in to the cloud");
                // User and token are already in place here, so a handler can make calls in the new
                // user's name.
                SignInStateChanged?.Invoke();
                succeeded(true);
                return;
            }

            // Only a rejection drops a user who was signed in before; after any other failure that
            // user stays.
            if (reply.Status == TokenRejected)
                LoseUser();
            succeeded(false);
        });

    public void GetIdToken(Action<string?> answer) => answer(idToken);

    /// <summary>
    /// Disposing the result ends the watch, and the next Update takes the listener off the list.
    /// </summary>
    public IDisposable Listen(string path, Action<CloudSnapshot> onValue, Action onError)
    {
        listeners.Add(new NodeListener(this, serverUrl + path, onValue, onError));
        return listeners[^1];
    }

    // The log is this machine's crash report.
    public void SetCrashUserId(string userId) => Inform($"Crash reports: user {userId}");

    public void SetCrashKey(string key, string value) => Inform($"Crash reports: {key} = {value}");

    public void Update()
    {
        // Callbacks may send new requests, which are appended and still reached by this loop,
        // where a foreach would throw. After removing index 1 the next entry moves into its place,
        // and i-- makes the loop look at 1 again.
        for (int i = 0; i < inFlight.Count; i++)
        {
            var (transfer, answered) = inFlight[i];
            if (transfer.Reply is not { } reply)
                continue;

            inFlight.RemoveAt(i--);
            answered(reply);
        }

        listeners.RemoveAll(static listener => listener.IsDisposed);
        // The user is checked on each turn because a callback may sign them out.
        for (int i = 0; CurrentUser is not null && i < listeners.Count; i++)
            listeners[i].Poll();

        // A link is taken only while somebody subscribes, so earlier ones wait in the queue.
        while (LinkReceived is { } received && links.Take() is { } link)
            received(link);
    }

    /// <summary>Sends a request in the current user's name, and signs them out if the server will not have their token.</summary>
    internal void SendAsUser(HttpCall call, Action<HttpReply> answered)
    {
        string? token = idToken;
        Send(call with { BearerToken = token }, reply =>
        {
            // A late rejection of an old token must not sign out a user who has since received a
            // new one.
            if (reply.Status == TokenRejected && token == idToken)
                LoseUser();
            answered(reply);
        });
    }

    private void Send(HttpCall call, Action<HttpReply> answered) => inFlight.Add((http.Send(call), answered));

    /// <summary>
    /// Raises the event, which a plain SignOut does not.
    /// </summary>
    private void LoseUser()
    {
        SignOut();
        Inform("The cloud rejected the sign-in");
        SignInStateChanged?.Invoke();
    }

    private void Inform(string line)
    {
        if (LogLevel == CloudLogLevel.Info)
            Log.Info(line);
    }
}
