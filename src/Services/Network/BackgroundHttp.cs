namespace Harborline.Services.Network;

/// <summary>HTTP for a game that runs in real time: every request travels while the frames go on.</summary>
public sealed class BackgroundHttp(string fileStoreUrl) : IHttp, IDisposable
{
    /// <summary>How long quitting waits for what was sent last, such as a tournament score.</summary>
    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(2);

    private readonly HttpExchange exchange = new(fileStoreUrl);
    private readonly List<Task> posts = [];

    public IHttpTransfer Send(HttpCall call)
    {
        var transfer = new Transfer(exchange, call);
        posts.RemoveAll(post => post.IsCompleted);
        if (call.Body != null)
            posts.Add(transfer.Outcome);
        return transfer;
    }

    public void StartWorker(string url, Action work) => new Thread(work.Invoke) { IsBackground = true, Name = "Download" }.Start();

    public HttpReply Fetch(HttpCall call) => exchange.Run(call);

    public void Dispose()
    {
        Task.WaitAll([.. posts], FarewellTime);
        exchange.Dispose();
    }

    private sealed class Transfer : IHttpTransfer
    {
        private readonly CancellationTokenSource abort = new();
        private volatile float progress;

        public Transfer(HttpExchange exchange, HttpCall call) =>
            Outcome = Task.Run(() => exchange.RunAsync(call, share => progress = share, abort.Token));

        public Task<HttpReply> Outcome { get; }
        public HttpReply? Reply => Outcome.IsCompleted ? Outcome.Result : null;
        public float Progress => Outcome.IsCompleted ? 1 : progress;

        public void Abort() => abort.Cancel();
    }
}
