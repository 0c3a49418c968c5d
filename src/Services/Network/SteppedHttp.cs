namespace Harborline.Services.Network;

/// <summary>
/// HTTP for a game whose clock is stepped. Requests and downloads wait in one line and are carried out between two frames, on the
/// game's own thread: time stands still while one is in flight, and one seed always gives one game. A request that a busy server
/// turns away goes again once the game's clock has passed the server's wait.
/// </summary>
public sealed class SteppedHttp(string fileStoreUrl, TimeProvider time, NetworkConditions conditions, bool isPaced = false) : IHttp, IDisposable
{
    private readonly HttpExchange exchange = new(fileStoreUrl);
    private readonly ServerTurns turns = new(time, isPaced);
    private readonly List<(DateTimeOffset Due, Action Run, bool IsTurn)> waiting = [];

    public bool IsHeldBack => turns.IsHeldBack;

    public ServerHold? Hold => turns.Hold;

    public void TryNow()
    {
        turns.TryNow();
        for (var index = 0; index < waiting.Count; index++)
        {
            if (waiting[index].IsTurn)
                waiting[index] = waiting[index] with { Due = DateTimeOffset.MinValue };
        }
    }

    public IHttpTransfer Send(HttpCall call)
    {
        var transfer = new Transfer();
        Attempt(call, transfer, WebAddress.Resolve(call.Url, fileStoreUrl));
        return transfer;
    }

    public void StartWorker(string url, Action work) => Enqueue(conditions.DelayOf(url), isTurn: false, work);

    public HttpReply Fetch(HttpCall call) => conditions.Intercept(call) ?? conditions.Deliver(call, exchange.Run(call));

    /// <summary>Carries out, in the order in which they were asked for, all that are not being held back.</summary>
    public void Settle()
    {
        for (var index = 0; index < waiting.Count;)
        {
            var (due, run, _) = waiting[index];
            if (due > time.GetUtcNow())
            {
                index++;
                continue;
            }

            waiting.RemoveAt(index);
            run();
        }
    }

    public void Dispose()
    {
        Settle();
        exchange.Dispose();
    }

    private void Attempt(HttpCall call, Transfer transfer, Uri? address)
    {
        var turn = address == null ? TimeSpan.Zero : turns.Take(address) - time.GetUtcNow();
        if (turn < TimeSpan.Zero)
            turn = TimeSpan.Zero;
        transfer.IsWaitingTurn = turn > TimeSpan.Zero;
        var delay = conditions.DelayOf(call.Url);
        var timeout = TimeSpan.FromSeconds(call.TimeoutSeconds);
        if (delay > timeout)
        {
            Enqueue(turn + timeout, isTurn: false, () => transfer.Reply ??= HttpExchange.TimedOut);
            return;
        }

        Enqueue(turn + delay, isTurn: turn > TimeSpan.Zero, () =>
        {
            if (transfer.Reply != null)
                return;

            var reply = Fetch(call);
            if (address != null && turns.Refused(address, reply) is { } wait)
                Enqueue(wait, isTurn: true, () => Attempt(call, transfer, address));
            else
                transfer.Reply = reply;
            transfer.IsWaitingTurn = transfer.Reply == null;
        });
    }

    private void Enqueue(TimeSpan delay, bool isTurn, Action run) =>
        waiting.Add((delay > TimeSpan.Zero ? time.GetUtcNow() + delay : DateTimeOffset.MinValue, run, isTurn));

    private sealed class Transfer : IHttpTransfer
    {
        public HttpReply? Reply { get; set; }
        public float Progress => Reply == null ? 0 : 1;
        public bool IsWaitingTurn { get; set; }

        public void Abort() => Reply ??= HttpReply.Failure("Request aborted");
    }
}
