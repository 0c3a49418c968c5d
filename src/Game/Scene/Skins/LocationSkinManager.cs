namespace Harborline.Game.Scene.Skins;

/// <summary>Loads the art of a location from its bundle, and holds that of the current one.</summary>
public sealed class LocationSkinManager : BaseGameManager<LocationSkinManager>
{
    public const string BundlePrefix = "locations/";

    /// <summary>Marks the name of the one description in a location's bundle that is its skin.</summary>
    public const string SkinMarker = "[skin]";

    private const string FallbackEventSkin = "egypt";

    /// <summary>A new install fetches a second season ahead only once it is past this one.</summary>
    private const int LastIntroductorySeason = 2;

    private static readonly LocationUIColors MainLocationColors = new();

    private AssetBundle? currentLocationAssetBundle;

    /// <summary>The skin in use; none until one has loaded. Every season wears the mainland's interface colours.</summary>
    public LocationSkin? CurrentLocationSkin { get; private set; }

    /// <summary>Makes a location's skin the current one. When that fails, the current one stays as it is.</summary>
    public void LoadForNextLocation(string locationId, Action<bool>? callback)
    {
        var bundleId = BundleIdOf(locationId);
        RemoteAssetManager.LoadBundle(bundleId, bundle =>
        {
            var skin = SkinOf(bundle);
            if (skin is null)
            {
                ReportFailure(bundleId, bundle is null ? "null assetBundle returned from RemoteAssetManager" : "null skin from Bundle");
                Release(bundle);
            }
            else
            {
                if (!EventManager.IsEventId(locationId))
                    skin.UIColors = MainLocationColors;

                // The new bundle is in use by now, so whatever it shares with the old one is spared.
                Release(currentLocationAssetBundle);
                (currentLocationAssetBundle, CurrentLocationSkin) = (bundle, skin);
            }

            callback?.Invoke(skin is not null);
        });
    }

    /// <summary>Loads a location's skin without making it current.</summary>
    public void GetSkin(string locationId, Action<LocationSkin?> callback) =>
        RemoteAssetManager.LoadBundle(BundleIdOf(locationId), bundle => callback(SkinOf(bundle)));

    /// <summary>Gives back a skin that <see cref="GetSkin"/> loaded.</summary>
    public void UnloadSkin(string locationId) => RemoteAssetManager.Unload(BundleIdOf(locationId), unloadAllLoadedObjects: true);

    public bool HasSkinCached(string locationId)
    {
        var bundleId = BundleIdOf(locationId);
        return RemoteAssetManager.GetBundleDependencies(bundleId).Append(bundleId).All(RemoteAssetManager.HasBundleCached);
    }

    /// <summary>The locations and event skins that the player may soon visit, the most pressing first.</summary>
    public List<string> GetLocationIdsToPreload(string? currentLocationId = null)
    {
        List<string> ids = [string.IsNullOrEmpty(currentLocationId) ? GameState.CurrentLocationId : currentLocationId];
        if (GameSettingsManager.FindLocation(ids[0])?.SeasonNumber is { } season)
        {
            Add(GameSettingsManager.FindSeasonSetting(season + 1)?.LocationId);
            if (!GameState.IsNewInstall || season > LastIntroductorySeason)
                Add(GameSettingsManager.FindSeasonSetting(season + 2)?.LocationId);
        }

        if (EventManager.IsPlayerEligible)
        {
            if (EventManager.ActivePlayerEvent is { } joined)
                Add(joined.EventSetting?.LocationSkinId ?? FallbackEventSkin);
            if (EventManager.NextAvailableEvent is { } next)
                Add(string.IsNullOrEmpty(next.LocationSkinId) ? FallbackEventSkin : next.LocationSkinId);
        }

        return ids;

        void Add(string? id)
        {
            if (id is not null && !ids.Contains(id))
                ids.Add(id);
        }
    }

    protected override void OnDestroy()
    {
        Release(currentLocationAssetBundle);
        base.OnDestroy();
    }

    /// <summary>An id that names no location is taken for the name of a skin.</summary>
    private static string BundleIdOf(string locationId) =>
        BundlePrefix + (GameSettingsManager.FindSeasonSetting(locationId)?.LocationSkin ?? locationId);

    private static LocationSkin? SkinOf(AssetBundle? bundle)
    {
        if (bundle?.LoadMarkedAsset<LocationSkin>(SkinMarker) is not { } skin)
            return null;
        skin.LocationAssetBundle = bundle;
        skin.Sprites = [.. bundle.Sprites];
        return skin;
    }

    private static void Release(AssetBundle? bundle)
    {
        if (bundle is not null)
            RemoteAssetManager.Unload(bundle.Name, unloadAllLoadedObjects: true);
    }

    private static void ReportFailure(string bundleId, string error) => AnalyticsManager.Send("bundle_load_fail", new()
    {
        ["bundle_location_id"] = bundleId,
        ["assets_url"] = RemoteAssetManager.BaseAssetUrl,
        ["error"] = error,
        ["internet_connected"] = DeviceStateManager.IsConnectedToInternet,
        ["internet_reachability"] = DeviceStateManager.InternetReachability.ToString(),
    });
}
