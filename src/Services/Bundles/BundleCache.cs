using System.Text;

namespace Harborline.Services.Bundles;

/// <summary>
/// The downloaded bundles and manifests. Every file is named by a hash, so no name from a download ever becomes a path. The cache only
/// saves downloads: a disk that fails is worth a warning, and the game goes on without it.
/// </summary>
public sealed class BundleCache(string folder, TimeProvider time)
{
    private const int HashLength = 64;

    public long ExpirySeconds { get; set; } = 150 * TimeSpan.SecondsPerDay;

    public long MaxBytes { get; set; } = 512L * 1024 * 1024;

    public long BytesUsed => Try(() => BundleFiles().Sum(file => file.Length));

    private DateTime Now => time.GetUtcNow().UtcDateTime;

    public bool Has(string hash) => FileOf(hash) is { Exists: true } file && !IsExpired(file);

    /// <summary>The bundle with that hash; null when it is absent, expired or damaged.</summary>
    public byte[]? Read(string hash) => FileOf(hash) is not { Exists: true } file ? null : Try(() =>
    {
        if (!IsExpired(file) && File.ReadAllBytes(file.FullName) is var bytes && BundleManifest.HashOf(bytes) == hash)
        {
            file.LastWriteTimeUtc = Now;
            return bytes;
        }

        file.Delete();
        return null;
    });

    /// <summary>Keeps a bundle, and makes room by dropping the expired ones and then those unused for longest.</summary>
    public void Write(byte[] bundle) => Try(() =>
    {
        Store(BundleManifest.FileOf(BundleManifest.HashOf(bundle)), bundle);
        var used = 0L;
        foreach (var file in BundleFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            if (IsExpired(file) || (used += file.Length) > MaxBytes)
                file.Delete();
        }
    });

    public byte[]? ReadManifest(string version) =>
        Path.Combine(folder, ManifestName(version)) is var path && File.Exists(path) ? Try(() => File.ReadAllBytes(path)) : null;

    public void WriteManifest(string version, byte[] manifest) => Try(() => Store(ManifestName(version), manifest));

    public void Clear() => Try(() => Array.ForEach(BundleFiles(), file => file.Delete()));

    private static string ManifestName(string version) => BundleManifest.HashOf(Encoding.UTF8.GetBytes(version)) + ".json";

    private static void Try(Action work) => Try(() =>
    {
        work();
        return true;
    });

    private static T? Try<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The bundle cache cannot be used: " + error.Message);
            return default;
        }
    }

    private FileInfo? FileOf(string hash) => hash.Length == HashLength && hash.All(char.IsAsciiHexDigitLower)
        ? new FileInfo(Path.Combine(folder, BundleManifest.FileOf(hash)))
        : null;

    private FileInfo[] BundleFiles() => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles(BundleManifest.FileOf("*")) : [];

    private bool IsExpired(FileInfo file) => (Now - file.LastWriteTimeUtc).TotalSeconds > ExpirySeconds;

    private void Store(string name, byte[] bytes)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        File.WriteAllBytes(path, bytes);
        File.SetLastWriteTimeUtc(path, Now);
    }
}
