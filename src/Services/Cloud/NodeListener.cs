/*
 * Polls one address and passes what it reads to onValue as a snapshot, whose callback deletes what
 * was read. ServerCloud.Update drives Poll, and both kinds of call go through Call, which counts
 * them and sets the time of the next poll.
 */
namespace Harborline.Services.Cloud;

/// <summary>Watches one node of the server by asking for it every few seconds.</summary>
internal sealed class NodeListener(ServerCloud cloud, string url, Action<CloudSnapshot> onValue, Action onError) : IDisposable
{
    private const double PollSeconds = 4;

    private double nextPoll;
    private int callsInFlight;

    public bool IsDisposed { get; private set; }

    /// <summary>It never reads while a clear is under way, which would report the same notices twice.</summary>
    public void Poll()
    {
        if (callsInFlight == 0 && !IsDisposed && Clock.RealTime >= nextPoll)
            Call(HttpCall.Get(url), Report);
    }

    public void Dispose() => IsDisposed = true;

    private void Report(HttpReply reply)
    {
        // Network errors and rejected tokens are not reported to onError; polling simply goes on
        // while a user is signed in.
        if (IsDisposed || reply.IsNetworkError || reply.Status == ServerCloud.TokenRejected)
            return;

        if (reply.IsSuccess)
            onValue(new CloudSnapshot(reply.Text == "{}" ? null : reply.Text, done => Clear(reply.Text, done)));
        else
            onError();
    }

    private void Clear(string read, Action<bool> done)
    {
        // The deletion names the last key of the text that was reported, not whatever the node
        // holds by then.
        string lastKey = TextMaps.Read(read)?.Keys.LastOrDefault() ?? "";
        var call = new HttpCall("DELETE", $"{url}?through={Uri.EscapeDataString(lastKey)}", HttpCall.DefaultTimeoutSeconds);
        Call(call, reply => done(reply.IsSuccess));
    }

    private void Call(HttpCall call, Action<HttpReply> answered)
    {
        callsInFlight++;
        cloud.SendAsUser(call, reply =>
        {
            callsInFlight--;
            // The four seconds run from the answer, so a slow server is not asked more often than
            // it can reply.
            nextPoll = Clock.RealTime + PollSeconds;
            answered(reply);
        });
    }
}
