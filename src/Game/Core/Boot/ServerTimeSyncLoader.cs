namespace Harborline.Game.Core.Boot;

/// <summary>Sets the clock from the server, which credits the time that the player was away.</summary>
public sealed class ServerTimeSyncLoader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message => Language.Lookup("opening-for-business", "Opening for business");

    public override ServerHold? Hold => nextTry < 0
        ? null
        : new ServerHold(TimeSpan.FromSeconds(nextTry - Clock.RealTime), TimeSpan.FromSeconds(Clock.RealTime - refusedSince), isBeyondBound);

    /// <summary>
    /// The real time of the next try while the server turns the sync away for longer than a request waits by itself, or -1.
    /// </summary>
    private double nextTry = -1;

    private double refusedSince;
    private bool isBeyondBound;

    private static bool IsSaveUnreadable => GameStateSaveManager.Existing is { LoadFailed: true };

    // The absence is paid at the rates of the season's balance, so its first check must be over.
    private static bool CanSync => GameStateManager.HasState && GameStateManager.Existing != null && TimeManager.Existing != null &&
        GameSettingsManager.Existing != null && SeasonBalanceManager.FinishedInitialConfigCheck;

    protected override void StartLoader() => StartRoutine(Sync());

    private IEnumerator<Wait> Sync()
    {
        HasStarted = false;
        yield return Wait.Until(() => IsSaveUnreadable || CanSync);
        if (IsSaveUnreadable)
        {
            PreloaderScene.Instance.ShowError(PreloaderScene.SaveUnreadable);
            yield break;
        }

        HasStarted = true;
        TimeManager.Instance.SyncServerTime(OnSynced);
    }

    private IEnumerator<Wait> SyncAgainAfter(TimeSpan? asked)
    {
        if (nextTry < 0)
            (refusedSince, isBeyondBound) = (Clock.RealTime, false);
        isBeyondBound |= ServerWait.IsBeyondBound(asked);
        var wait = ServerWait.Of(asked).TotalSeconds;
        nextTry = Clock.RealTime + wait;
        yield return Wait.Seconds(wait);
        TimeManager.Instance.SyncServerTime(OnSynced);
    }

    private void OnSynced(TimeSyncResult result)
    {
        if (result.Success)
        {
            nextTry = -1;
            TriggerComplete();
            return;
        }

        // A server that is turning callers away for now is no reason to give up: the start tries again, and says when.
        if (result.ApiResponse is { IsRefused: true } refusal)
        {
            StartRoutine(SyncAgainAfter(refusal.RetryAfter));
            return;
        }

        nextTry = -1;

        var response = result.ApiResponse;
        ShowNetworkError("time sync failed", new()
        {
            ["www_body"] = string.IsNullOrEmpty(response?.Body) ? "none" : SecretMask.Apply(response.Body),
            ["www_error"] = response?.Error.ToString() ?? "none",
            ["time_since_send"] = response?.RequestTime ?? 0,
        });
    }
}
