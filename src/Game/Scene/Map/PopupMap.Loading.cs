/*
 * Fetches the map's bundle, the coming season's configuration and the uncached location skins side
 * by side, then builds the map from the chart. SeasonTransition waits for LoadMapAndShow to end
 * and judges the outcome by MapContainer alone: null leads to the retry view. DropMap clears the
 * old map before a load and again when the popup hides.
 */
namespace Harborline.Game.Scene.Map;

// Fetching the map, together with whatever the player will need beyond it.
public sealed partial class PopupMap
{
    private const int TimeoutSeconds = 60;
    private const float PollSeconds = 0.15f;

    private AssetBundle? mapBundle;

    private IEnumerator<Wait> LoadMapAndShow()
    {
        IsLoading = true;
        DropMap();
        ProgressLabel.Text = Language.Percent(0);
        LoadingToggle.Show(LoadingView);
        yield return Wait.NextFrame;

        var start = TimeManager.Time;
        MapChart? chart = null;
        RemoteAssetManager.LoadBundle(MapSceneBundleId, bundle =>
            (mapBundle, chart) = (bundle, bundle?.LoadMarkedAsset<MapChart>(MapSceneBundleId)));
        CoroutineManager.Spawn(SeasonBalanceManager.Instance.CheckForNewConfigAsync(UnlockingSeason, forceDownload: true));
        var skins = LocationSkinManager.GetLocationIdsToPreload().FindAll(id => !LocationSkinManager.HasSkinCached(id));
        var pending = skins.Count;
        skins.ForEach(id => Prefetch(id, () => pending--));

        // A chart that fails to load stays null, so the wait then lasts the full 60 seconds.
        while ((pending > 0 || chart is null || SeasonBalanceManager.IsDownloadingConfig(SeasonId.Of(UnlockingSeason)))
            && TimeManager.TimeSince(start) < TimeoutSeconds)
        {
            // The chart counts as one item beside the skins: with 3 skins, 1 pending and the chart
            // there, 100 * 3 / 4 gives 75.
            ProgressLabel.Text = Language.Percent(100 * (skins.Count - pending + (chart is null ? 0 : 1)) / (skins.Count + 1));
            yield return Wait.Seconds(PollSeconds);
        }

        // A configuration still downloading at the timeout doesn't stop the map; an unanswered
        // skin does.
        if (pending == 0 && chart is not null && mapBundle is { } art)
        {
            yield return Wait.NextFrame;
            MapContainerRoot.Add(MapContainer = new MapContainerLayout(chart, art).Build());
            yield return Wait.NextFrame;
        }

        IsLoading = false;
    }

    /// <summary>Brings a skin into the cache without keeping it in memory.</summary>
    private static void Prefetch(string locationId, Action answered) => LocationSkinManager.GetSkin(locationId, skin =>
    {
        if (skin is not null)
            LocationSkinManager.UnloadSkin(locationId);
        // Answers for a failed skin too, so that it can't hold up the map.
        answered();
    });

    private void DropMap()
    {
        MapContainerRoot.DestroyChildren();
        if (mapBundle is not null)
            RemoteAssetManager.Unload(MapSceneBundleId, unloadAllLoadedObjects: true);
        (MapContainer, mapBundle) = (null, null);
    }
}
