/*
 * Finds asset bundles by id and shares them between their users. Initialize picks the manifest
 * that gives each bundle's hash and dependencies: the downloaded one, else its cached copy, else
 * the built-in one. Load then takes each dependency and the bundle itself from memory, the disk
 * cache, a download or the built-in resources, in that order, and counts a use of each; Unload
 * gives those uses back. Initialize and Load are coroutines, so other calls may change the shared
 * state at each of their waits.
 */
using System.Text;

namespace Harborline.Services.Bundles;

/// <summary>The bundles of the file store, by way of a cache on disk, with the built-in ones to fall back on.</summary>
public sealed class BundleStore(IHttp http, IBuiltInResources resources, BundleCache cache) : IBundleStore
{
    private const int ManifestTimeoutSeconds = 10;
    private const int BundleTimeoutSeconds = 45;

    private readonly Dictionary<string, LoadedBundle> loaded = [];
    /// <summary>
    /// Keyed by address, so that loads wanting the same bundle at the same time wait for one
    /// transfer.
    /// </summary>
    private readonly Dictionary<string, IHttpTransfer> downloads = [];
    private BundleManifest manifest = new();

    /// <summary>The folder that <see cref="manifest"/> describes; null when it is the built-in one.</summary>
    private string? remoteFolder;

    private int initializations;

    public string BaseUrl { get; set; } = "";

    public bool PreferBuiltIn { get; set; }

    public long CacheExpirySeconds { get => cache.ExpirySeconds; set => cache.ExpirySeconds = value; }

    public long CacheMaxBytes { get => cache.MaxBytes; set => cache.MaxBytes = value; }

    public long CacheBytesUsed => cache.BytesUsed;

    /// <summary>
    /// The mean over unfinished transfers, and 1 when there are none: two at 0.2 and 0.6 give 0.4.
    /// Finished ones leave the mean, so the value can fall.
    /// </summary>
    public float PendingDownloadProgress
    {
        get
        {
            var (sum, count) = (0f, 0);
            foreach (var transfer in downloads.Values)
            {
                if (!transfer.IsDone)
                    (sum, count) = (sum + transfer.Progress, count + 1);
            }

            return count == 0 ? 1 : sum / count;
        }
    }

    public IEnumerator<Wait> Initialize(Action<bool> finished)
    {
        // The folder is copied because BaseUrl may change during the wait. File names are appended
        // to it as it stands, so it must end with its own slash.
        var (folder, turn) = (BaseUrl, ++initializations);
        BundleManifest? remote = null;
        if (!PreferBuiltIn && StaysInside(folder))
        {
            var transfer = http.Send(HttpCall.Get(folder + BundleManifest.FileName, ManifestTimeoutSeconds));
            yield return Wait.Until(() => transfer.IsDone);

            // Only an answer that parses and lists at least one bundle is cached, so a bad one
            // cannot overwrite a usable copy.
            if (BodyOf(transfer) is { } body && (remote = ReadManifest(body)) is not null)
                cache.WriteManifest(folder, body);
            remote ??= ReadManifest(cache.ReadManifest(folder));
        }

        var found = remote ?? ReadManifest(BuiltIn(BundleManifest.FileName));

        // A slow answer about an earlier assets version must not replace that about a later one.
        if (found is not null && turn == initializations)
            (manifest, remoteFolder) = (found, remote is null ? null : folder);
        finished(found is not null);
    }

    public IEnumerator<Wait> Load(string bundleId, Action<AssetBundle?> finished)
    {
        // Nothing counts as in use until everything has arrived, so a load that fails or is abandoned leaves nothing behind.
        List<AssetBundle> chain = [];
        // Dependencies come first and the requested bundle last, which is why chain[^1] is the
        // result further down.
        foreach (var id in DependenciesOf(bundleId).Append(bundleId))
        {
            var bundle = loaded.GetValueOrDefault(id)?.Bundle ?? Open(id, Cached(id));
            // There is no address under the built-in manifest or for an unlisted id. A download
            // that fails leaves bundle null, and the built-in copy is tried next.
            if (bundle is null && AddressOf(id) is { } url)
                yield return Wait.For(Download(id, url, file => bundle = Open(id, file)));
            bundle ??= Open(id, BuiltIn(BundleManifest.FileOf(id)));
            if (bundle is null)
            {
                finished(null);
                yield break;
            }

            chain.Add(bundle);
        }

        // During the waits another load may have registered the same bundles, so Use can swap in
        // its copies. The dependencies are set afterwards so that they refer to the shared ones.
        chain = chain.ConvertAll(Use);
        chain[^1].Dependencies = chain[..^1];
        finished(chain[^1]);
    }

    /// <summary>
    /// Releases the same set that Load counted. If A and B both need C, C has two uses: unloading A
    /// leaves one, and unloading B then removes it. An id that is not loaded is ignored.
    /// </summary>
    public void Unload(string bundleId, bool unloadAllLoadedObjects)
    {
        if (!loaded.TryGetValue(bundleId, out var root))
            return;

        foreach (var bundle in root.Bundle.Dependencies.Append(root.Bundle))
        {
            if (loaded.TryGetValue(bundle.Name, out var entry) && --entry.Uses == 0)
            {
                loaded.Remove(bundle.Name);
                bundle.Unload(unloadAllLoadedObjects);
            }
        }
    }

    /// <summary>Everything that a bundle needs, directly or not, each before those that need it.</summary>
    public IReadOnlyList<string> DependenciesOf(string bundleId)
    {
        List<string> ordered = [];
        // Starting with the bundle itself keeps a circular dependency from listing it or recursing
        // for ever.
        HashSet<string> seen = [bundleId];
        Visit(bundleId);
        return ordered;

        void Visit(string id)
        {
            // The filter runs lazily, so an id is marked as seen just before its visit. If A needs
            // B and C, and B needs C, the visit to B adds C first, A's own C is skipped, and the
            // result is C, B.
            foreach (var dependency in EntryOf(id)?.Dependencies.OfType<string>().Where(seen.Add) ?? [])
            {
                Visit(dependency);
                ordered.Add(dependency);
            }
        }
    }

    public bool IsVersionCached(string bundleId) => EntryOf(bundleId) is { } entry && cache.Has(entry.Hash);

    public void ClearCache() => cache.Clear();

    /// <summary>Ids and the assets version come from downloaded files, and may not climb out of their folder.</summary>
    private static bool StaysInside(string path) => !Uri.UnescapeDataString(path).Split('/', '\\').Contains("..");

    private static byte[]? BodyOf(IHttpTransfer transfer) => transfer.Reply is { IsSuccess: true } reply ? reply.Decompressed() : null;

    private static BundleManifest? ReadManifest(byte[]? file) =>
        file is not null && GameJson.Read<BundleManifest>(Encoding.UTF8.GetString(file)) is { Bundles.Count: > 0 } read ? read : null;

    private static AssetBundle? Open(string id, byte[]? file) => file is null ? null : AssetBundle.Open(id, file);

    private BundleManifest.Entry? EntryOf(string id) => StaysInside(id) ? manifest.Bundles.GetValueOrDefault(id) : null;

    private byte[]? BuiltIn(string path) => StaysInside(path) ? resources.LoadBytes($"{BundleManifest.Folder}/{path}") : null;

    /// <summary>
    /// Each segment is escaped separately to keep the slashes: "main menu" becomes "main%20menu".
    /// </summary>
    private string? AddressOf(string id) => remoteFolder is not null && EntryOf(id) is not null
        ? remoteFolder + string.Join('/', BundleManifest.FileOf(id).Split('/').Select(Uri.EscapeDataString))
        : null;

    private byte[]? Cached(string id) => EntryOf(id) is { } entry ? cache.Read(entry.Hash) : null;

    private IEnumerator<Wait> Download(string id, string url, Action<byte[]> arrived)
    {
        // Taken before the wait, so the file is checked against the manifest that was in force
        // when it was requested.
        var hash = EntryOf(id)?.Hash;
        if (!downloads.TryGetValue(url, out var transfer) || transfer.IsDone)
            downloads[url] = transfer = http.Send(HttpCall.Get(url, BundleTimeoutSeconds));
        yield return Wait.Until(() => transfer.IsDone);

        // Several loads may wait on one transfer; the comparison keeps a late one from removing a
        // newer transfer for the same address.
        if (downloads.GetValueOrDefault(url) == transfer)
            downloads.Remove(url);
        // On a failed reply or a wrong hash arrived is never called, which the caller sees as a
        // bundle that is still null.
        if (BodyOf(transfer) is { } file && BundleManifest.HashOf(file) == hash)
        {
            cache.Write(file);
            arrived(file);
        }
    }

    /// <summary>Counts one use. Where another load got there first, its copy is the one that everybody shares.</summary>
    private AssetBundle Use(AssetBundle bundle)
    {
        if (!loaded.TryGetValue(bundle.Name, out var entry))
            loaded[bundle.Name] = entry = new LoadedBundle(bundle);
        entry.Uses++;
        return entry.Bundle;
    }

    private sealed class LoadedBundle(AssetBundle bundle)
    {
        public AssetBundle Bundle { get; } = bundle;

        public int Uses { get; set; }
    }
}
