/*
 * Holds the boot until the configuration manager exists and has stopped downloading, then
 * completes however the download ended; without a connection it goes to the error screen instead.
 */
namespace Harborline.Game.Core.Boot;

/// <summary>Waits for the configuration's download. One that fails leaves the cached or built-in copy in use.</summary>
public sealed class GameConfigPreloader : BaseLoader
{
    public override float Weight => 0.125f;
    public override string Message => Language.Lookup("counting-cash", "Counting Your Cash");

    protected override void StartLoader()
    {
        if (DeviceStateManager.IsConnectedToInternet)
            StartRoutine(Download());
        else
            ShowNetworkError("config, no internet", new() { ["config_request_body"] = "(none)" });
    }

    private IEnumerator<Wait> Download()
    {
        // The step may start before the manager exists, and the download is asked of its Instance
        // just below.
        yield return Wait.Until(() => GameConfigLoadManager.Existing != null);
        TriggerProgress(0.25f);
        GameConfigLoadManager.Instance.DownloadConfig();
        yield return Wait.Until(() => !GameConfigLoadManager.IsDownloadingConfig);
        TriggerProgress(1);
        TriggerComplete();
    }
}
