namespace Harborline.Game.Config.Loading;

/// <summary>Fetches the main configuration at start and looks for a newer one on every resume.</summary>
public sealed class GameConfigLoadManager : BaseGameManager<GameConfigLoadManager>
{
    /// <summary>True until a check's result has been taken over, so whoever waits for it finds the new document in place.</summary>
    public static bool IsDownloadingConfig { get; internal set; }

    /// <summary>The first check of the run has ended, whatever came of it.</summary>
    public static bool FinishedInitialConfigCheck { get; internal set; }

    public static string RemoteConfigUrl => ConfigAddress.Main;

    public void DownloadConfig() => StartCheck(forceDownload: true);

    public void CheckForNewConfig() => StartCheck(forceDownload: false);

    public IEnumerator<Wait> CheckForNewConfigAsync(bool forceDownload)
    {
        var check = new ConfigCheck<GameConfigData>(
            RemoteConfigUrl, GameConfigData.ModifiedTimeLastParsedConfig, forceDownload, static data => data.IsUsable);
        IsDownloadingConfig = true;
        yield return check.Start();

        FinishedInitialConfigCheck = true;
        IsDownloadingConfig = false;
        if (check.Result is not { } download)
            yield break;

        download.Document.SaveToCache(download.Json);
        GameConfigData.ModifiedTimeLastParsedConfig = download.LastModified;
        GameEvents.Trigger_GameConfigReloaded();
    }

    public override void OnGameResumed() => CheckForNewConfig();

    protected override void OnStart() => DownloadConfig();

    private void StartCheck(bool forceDownload)
    {
        if (!IsDownloadingConfig)
            StartRoutine(CheckForNewConfigAsync(forceDownload));
    }
}
