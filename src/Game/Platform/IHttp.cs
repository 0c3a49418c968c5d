namespace Harborline.Game.Platform;

/// <summary>HTTP without automatic decompression or retries. A relative address is one on the file store. Nothing here throws.</summary>
public interface IHttp
{
    /// <summary>Starts a request that the main thread polls.</summary>
    IHttpTransfer Send(HttpCall call);

    /// <summary>Runs <paramref name="work"/>, which is about to download <paramref name="url"/>, off the main thread.</summary>
    void StartWorker(string url, Action work);

    /// <summary>Blocks until the request has ended; meant for the work given to <see cref="StartWorker"/>.</summary>
    HttpReply Fetch(HttpCall call);

    /// <summary>Whether a server has asked this game to wait, so that requests are waiting their turn.</summary>
    bool IsHeldBack => false;

    /// <summary>The wait of the server that holds this game back longest, while one does.</summary>
    ServerHold? Hold => null;

    /// <summary>Ends every wait for a busy server at once: what was held back goes now.</summary>
    void TryNow() { }
}

/// <summary>A request in flight.</summary>
public interface IHttpTransfer
{
    /// <summary>The outcome, or null while there is none yet.</summary>
    HttpReply? Reply { get; }

    bool IsDone => Reply != null;

    /// <summary>The server turned the request away for now, and it goes again once the server's wait has passed.</summary>
    bool IsWaitingTurn => false;

    /// <summary>The share of the body that has arrived, from 0 to 1.</summary>
    float Progress { get; }

    void Abort();
}

public static partial class Host
{
    public static IHttp Http => Get<IHttp>();
}
