namespace Harborline.Game.Core.Boot;

/// <summary>Sets the clock from the server, which credits the time that the player was away.</summary>
public sealed class ServerTimeSyncLoader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message =>
        isWaitingTurn ? PreloaderScene.BusyMessage : Language.Lookup("opening-for-business", "Opening for business");

    /// <summary>The server turned the sync away for longer than a request waits by itself; it goes again after that wait.</summary>
    private bool isWaitingTurn;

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

    private IEnumerator<Wait> SyncAgainAfter(TimeSpan wait)
    {
        isWaitingTurn = true;
        yield return Wait.Seconds((wait > TimeSpan.Zero ? wait : HttpReply.DefaultRetryAfter).TotalSeconds);
        isWaitingTurn = false;
        TimeManager.Instance.SyncServerTime(OnSynced);
    }

    private void OnSynced(TimeSyncResult result)
    {
        if (result.Success)
        {
            TriggerComplete();
            return;
        }

        // A server that is turning callers away for now is no reason to give up: the start waits, and says so.
        if (result.ApiResponse?.RetryAfter is { } wait)
        {
            StartRoutine(SyncAgainAfter(wait));
            return;
        }

        var response = result.ApiResponse;
        ShowNetworkError("time sync failed", new()
        {
            ["www_body"] = string.IsNullOrEmpty(response?.Body) ? "none" : SecretMask.Apply(response.Body),
            ["www_error"] = response?.Error.ToString() ?? "none",
            ["time_since_send"] = response?.RequestTime ?? 0,
        });
    }
}
