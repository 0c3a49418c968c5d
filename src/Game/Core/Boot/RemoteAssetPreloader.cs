/*
 * Runs one loading step as a coroutine: it waits for the managers it needs, requests missing skins
 * and the costumes, polls until the downloads have answered, and then loads the current location's
 * skin. The requests and the polling loop share preloadsPending, which each counted request raises
 * and its callback lowers. The step completes only in OnCurrentSkinLoaded; being offline or
 * failing to load that skin shows an error instead.
 */
namespace Harborline.Game.Core.Boot;

/// <summary>Fills the cache with the art of the next locations and the costumes, then loads the current location's.</summary>
public sealed class RemoteAssetPreloader : BaseLoader
{
    private const float PollSeconds = 0.15f;

    /// <summary>The part of this step that is left when all downloads are done.</summary>
    private const float ShareAfterDownloads = 0.15f;

    /// <summary>
    /// Holds only locations downloaded in this run; those already cached are skipped and never
    /// listed.
    /// </summary>
    private readonly List<string> skinsToUnload = [];
    private string currentMessage = "";
    private int preloadsPending;

    public override float Weight => 0.75f;
    public override string Message => currentMessage;

    protected override void StartLoader() => StartRoutine(Preload());

    private IEnumerator<Wait> Preload()
    {
        HasStarted = false;
        // The static members used below rely on these managers, so nothing is requested before all
        // of them exist and the asset manager is initialized.
        yield return Wait.Until(() => RemoteAssetManager.Existing != null && GameSettingsManager.Existing != null &&
            GameStateManager.HasState && LocationSkinManager.Existing != null && RemoteAssetManager.IsInitialized);
        HasStarted = true;
        if (!DeviceStateManager.IsConnectedToInternet)
        {
            ShowNetworkError("assets, no internet", []);
            yield break;
        }

        RequestSkins();
        RequestCostumes();
        yield return Wait.For(ReportDownloads());

        // Reports 0.85; the remaining steps report 0.9 and then 1.
        TriggerProgress(1 - ShareAfterDownloads);
        currentMessage = Language.Lookup("casting-line", "Casting Line") + "...";
        foreach (var locationId in skinsToUnload)
        {
            // Waiting a frame before each unload spreads the work instead of doing it all in one
            // frame.
            yield return Wait.NextFrame;
            LocationSkinManager.UnloadSkin(locationId);
        }

        yield return Wait.NextFrame;
        TriggerProgress(0.9f);
        LocationSkinManager.LoadForNextLocation(GameState.CurrentLocationId, OnCurrentSkinLoaded);
    }

    private void RequestSkins()
    {
        foreach (var locationId in LocationSkinManager.GetLocationIdsToPreload())
        {
            if (LocationSkinManager.HasSkinCached(locationId))
                continue;

            // Counted before the call, so a callback that runs at once still brings the count back
            // to where it was.
            preloadsPending++;
            LocationSkinManager.GetSkin(locationId, skin =>
            {
                // A failed download, a null skin, lowers the count too; otherwise ReportDownloads
                // would wait forever.
                preloadsPending--;
                if (skin != null)
                    skinsToUnload.Add(locationId);
            });
        }
    }

    private void RequestCostumes()
    {
        var costumes = CostumeManager.Instance;
        if (costumes.HasCostumesCached())
        {
            // Not counted in preloadsPending, so the step does not wait for a cached bundle.
            costumes.LoadCachedCostumesBundle(bundle => costumes.CostumeAssetBundle = bundle);
            return;
        }

        preloadsPending++;
        costumes.GetCostumesBundle(bundle =>
        {
            preloadsPending--;
            costumes.CostumeAssetBundle = bundle;
        });
    }

    private IEnumerator<Wait> ReportDownloads()
    {
        // Starts below zero so that a first progress of 0 is still reported.
        var lastProgressTriggered = -1f;
        while (preloadsPending > 0)
        {
            // Keeps the last share free for later work: a download progress of 0.5 gives 0.35,
            // shown as 35, and 1 gives 0.85. Values up to 0.15 give 0.
            var progress = Math.Max(RemoteAssetManager.PendingDownloadProgress - ShareAfterDownloads, 0);
            if (progress > lastProgressTriggered)
            {
                currentMessage = $"{Language.Lookup("finding-fish", "Finding Fish")} {Language.Percent($"{progress * 100:0}")}";
                lastProgressTriggered = progress;
                TriggerProgress(progress);
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void OnCurrentSkinLoaded(bool success)
    {
        if (!success)
        {
            PreloaderScene.Instance.ShowError(
                "assets, failed to download skin", new() { ["failed_location_skin"] = GameState.CurrentLocationId });
            return;
        }

        TriggerProgress(1);
        TriggerComplete();
    }
}
