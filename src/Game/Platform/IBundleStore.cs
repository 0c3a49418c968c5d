namespace Harborline.Game.Platform;

/// <summary>
/// Fetches bundles of art from the file store, keeps them in a cache, and falls back on the copies built into the game.
/// The slow operations are routines for the main thread; one that is abandoned half-way does no harm.
/// </summary>
public interface IBundleStore
{
    /// <summary>The folder on the file store that holds the manifest and the bundles, ending in "/".</summary>
    string BaseUrl { get; set; }

    /// <summary>Whether the built-in manifest and bundles come before those of the file store.</summary>
    bool PreferBuiltIn { get; set; }

    /// <summary>For how long a cached bundle is kept after its last use.</summary>
    long CacheExpirySeconds { get; set; }

    long CacheMaxBytes { get; set; }

    long CacheBytesUsed { get; }

    /// <summary>The mean progress of the downloads in flight, from 0 to 1; 1 when there are none.</summary>
    float PendingDownloadProgress { get; }

    /// <summary>Loads the manifest: the file store's, else one downloaded earlier, else the built-in one.</summary>
    IEnumerator<Wait> Initialize(Action<bool> finished);

    /// <summary>Loads a bundle after those it depends on. Each success counts as one use, until <see cref="Unload"/>.</summary>
    IEnumerator<Wait> Load(string bundleId, Action<AssetBundle?> finished);

    /// <summary>Ends one use of a bundle and of its dependencies, and unloads those that nobody else is using.</summary>
    void Unload(string bundleId, bool unloadAllLoadedObjects);

    IReadOnlyList<string> DependenciesOf(string bundleId);

    /// <summary>Whether the version that the manifest names is in the cache.</summary>
    bool IsVersionCached(string bundleId);

    void ClearCache();
}

public static partial class Host
{
    public static IBundleStore Bundles => Get<IBundleStore>();
}
