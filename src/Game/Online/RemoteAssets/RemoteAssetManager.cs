namespace Harborline.Game.Online.RemoteAssets;

/// <summary>The one door to the art that comes as bundles: it gives the bundle store the configured version and limits.</summary>
public sealed class RemoteAssetManager : BaseGameManager<RemoteAssetManager>
{
    public const string DefaultAssetsUrl = "harborline/" + BundleManifest.Folder + "/";
    public const string DefaultAssetsVersion = "1";

    // A configured limit counts only above these, so that a missing or mistyped one cannot make the cache useless.
    private const int LeastExpiryHours = 24;
    private const long LeastCacheMegabytes = 100;

    private static string assetsVersionWhenInitialized = "";

    /// <summary>A manifest has been looked for, in the store or among the built-in bundles.</summary>
    public static bool IsInitialized { get; internal set; }

    /// <summary>The folder of the configured assets version; a relative address is one on the file store.</summary>
    public static string BaseAssetUrl =>
        (Defaults?.RemoteAssetsUrl is { Length: > 0 } url ? url : DefaultAssetsUrl)
        + (AssetsVersion is { Length: > 0 } version ? version : DefaultAssetsVersion)
        + "/";

    public static float PendingDownloadProgress => Host.Bundles.PendingDownloadProgress;

    public static double BundleCacheKiloBytesUsed => Host.Bundles.CacheBytesUsed / 1024.0;

    private static DefaultSettings? Defaults => GameSettingsManager.Existing?.Settings?.Defaults;

    private static string AssetsVersion => Defaults?.RemoteAssetsVersion ?? "";

    /// <summary>Calls back with the bundle, or with none when it cannot be had; at once when nothing needs downloading.</summary>
    public static void LoadBundle(string bundleId, Action<AssetBundle?> onBundleDownloadFinished) =>
        Instance.StartRoutine(Host.Bundles.Load(bundleId, onBundleDownloadFinished));

    public static void Unload(string bundleId, bool unloadAllLoadedObjects) => Host.Bundles.Unload(bundleId, unloadAllLoadedObjects);

    public static IReadOnlyList<string> GetBundleDependencies(string bundleId) => Host.Bundles.DependenciesOf(bundleId);

    public static bool HasBundleCached(string bundleId) => Host.Bundles.IsVersionCached(bundleId);

    public static void ClearLocalAssets() => Host.Bundles.ClearCache();

    public override void OnConfigReloaded()
    {
        if (assetsVersionWhenInitialized.Length > 0 && Defaults is not null && AssetsVersion != assetsVersionWhenInitialized)
            StartRoutine(Initialize());
        ApplyCacheLimits();
    }

    protected override void OnStart() => StartRoutine(StartOnceConfigured());

    private static IEnumerator<Wait> Initialize()
    {
        assetsVersionWhenInitialized = AssetsVersion;
        var store = Host.Bundles;
        store.BaseUrl = BaseAssetUrl;
        store.PreferBuiltIn = false;

        var hasManifest = false;
        yield return Wait.For(store.Initialize(success => hasManifest = success));
        if (!hasManifest)
        {
            store.PreferBuiltIn = true;
            yield return Wait.For(store.Initialize(static _ => { }));
        }

        IsInitialized = true;
    }

    private static void ApplyCacheLimits()
    {
        if (Defaults is { BundleCacheExpirationHrs: > LeastExpiryHours and var hours })
            Host.Bundles.CacheExpirySeconds = hours * TimeSpan.SecondsPerHour;
        if (Defaults is { BundleCacheMaxSizeMb: > LeastCacheMegabytes and var megabytes })
            Host.Bundles.CacheMaxBytes = megabytes * 1024 * 1024;
    }

    private IEnumerator<Wait> StartOnceConfigured()
    {
        yield return Wait.Until(static () => GameConfigData.CurrentData is not null);
        StartRoutine(Initialize());
        ApplyCacheLimits();
        GameEvents.OnGameConfigReloaded += OnConfigReloaded;
    }
}
