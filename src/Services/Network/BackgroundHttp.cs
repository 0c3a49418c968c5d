namespace Harborline.Services.Network;

/// <summary>HTTP for a game that runs in real time: every request travels while the frames go on.</summary>
public sealed class BackgroundHttp(string fileStoreUrl, bool isPaced = false) : IHttp, IDisposable
{
    /// <summary>How long quitting waits for what was sent last, such as a tournament score.</summary>
    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(2);

    /// <summary>At most this much is added to a server's wait, so that games that it turned away together do not all come back together.</summary>
    private const int SpreadMilliseconds = 750;

    private readonly HttpExchange exchange = new(fileStoreUrl);
    private readonly ServerTurns turns = new(TimeProvider.System, isPaced);
    private readonly List<Task> posts = [];

    /// <summary>Cancelled when the player asks to try again now, which cuts every wait for a busy server short.</summary>
    private CancellationTokenSource tryingNow = new();

    public bool IsHeldBack => turns.IsHeldBack;

    public ServerHold? Hold => turns.Hold;

    public void TryNow()
    {
        turns.TryNow();
        Interlocked.Exchange(ref tryingNow, new CancellationTokenSource()).Cancel();
    }

    public IHttpTransfer Send(HttpCall call)
    {
        var transfer = new Transfer(this, call);
        posts.RemoveAll(post => post.IsCompleted);
        if (call.Body != null)
            posts.Add(transfer.Outcome);
        return transfer;
    }

    public void StartWorker(string url, Action work) => new Thread(work.Invoke) { IsBackground = true, Name = "Download" }.Start();

    public HttpReply Fetch(HttpCall call) => RunAsync(call, null, null, CancellationToken.None).GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.WaitAll([.. posts], FarewellTime);
        exchange.Dispose();
    }

    /// <summary>Carries a request out in its turn, and again after each wait that a busy server asks for.</summary>
    private async Task<HttpReply> RunAsync(HttpCall call, Action<float>? onProgress, Action<bool>? onWaiting, CancellationToken abort)
    {
        if (WebAddress.Resolve(call.Url, fileStoreUrl) is not { } address)
            return await exchange.RunAsync(call, onProgress, abort).ConfigureAwait(false);

        try
        {
            while (true)
            {
                // The wish to try now is read before the wait is worked out, so that one made meanwhile is never missed.
                var tryNow = Volatile.Read(ref tryingNow).Token;
                var turn = turns.Take(address) - DateTimeOffset.UtcNow;
                if (turn > TimeSpan.Zero)
                {
                    onWaiting?.Invoke(true);
                    await WaitTurnAsync(turn, tryNow, abort).ConfigureAwait(false);
                }

                onWaiting?.Invoke(false);
                tryNow = Volatile.Read(ref tryingNow).Token;
                var reply = await exchange.RunAsync(call, onProgress, abort).ConfigureAwait(false);
                if (turns.Refused(address, reply) is not { } wait)
                    return reply;

                onWaiting?.Invoke(true);
                await WaitTurnAsync(wait + TimeSpan.FromMilliseconds(Random.Shared.Next(SpreadMilliseconds)), tryNow, abort)
                    .ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("Request aborted");
        }
    }

    /// <summary>Sits out a busy server's wait, unless the player asks to try again first.</summary>
    private static async Task WaitTurnAsync(TimeSpan wait, CancellationToken tryNow, CancellationToken abort)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(abort, tryNow);
        await Task.Delay(wait, either.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        abort.ThrowIfCancellationRequested();
    }

    private sealed class Transfer : IHttpTransfer
    {
        private readonly CancellationTokenSource abort = new();
        private volatile float progress;
        private volatile bool isWaitingTurn;

        public Transfer(BackgroundHttp http, HttpCall call) =>
            Outcome = Task.Run(() => http.RunAsync(call, share => progress = share, waiting => isWaitingTurn = waiting, abort.Token));

        public Task<HttpReply> Outcome { get; }
        public HttpReply? Reply => Outcome.IsCompleted ? Outcome.Result : null;
        public float Progress => Outcome.IsCompleted ? 1 : progress;
        public bool IsWaitingTurn => isWaitingTurn;

        public void Abort() => abort.Cancel();
    }
}
