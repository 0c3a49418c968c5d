namespace Harborline.Game.Core.Boot;

/// <summary>Sets the clock from the server, which credits the time that the player was away.</summary>
public sealed class ServerTimeSyncLoader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message => Language.Lookup("opening-for-business", "Opening for business");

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

    private void OnSynced(TimeSyncResult result)
    {
        if (result.Success)
        {
            TriggerComplete();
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
