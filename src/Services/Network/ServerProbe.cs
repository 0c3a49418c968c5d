namespace Harborline.Services.Network;

/// <summary>Keeps asking whether a server in another process can be reached. Any answer, even a refusal, means that it can.</summary>
public sealed class ServerProbe : IDisposable
{
    private const int TimeoutSeconds = 5;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource stop = new();
    private volatile bool isReachable = true;

    public ServerProbe(string serverUrl) => _ = Task.Run(() => WatchAsync(serverUrl, stop.Token));

    /// <summary>True until a probe has failed.</summary>
    public bool IsReachable => isReachable;

    public void Dispose() => stop.Cancel();

    private async Task WatchAsync(string serverUrl, CancellationToken stopped)
    {
        using var exchange = new HttpExchange(serverUrl);
        while (!stopped.IsCancellationRequested)
        {
            var reply = await exchange.RunAsync(HttpCall.Head(serverUrl, TimeoutSeconds), abort: stopped);
            isReachable = !reply.IsNetworkError;
            await Task.Delay(Interval, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
