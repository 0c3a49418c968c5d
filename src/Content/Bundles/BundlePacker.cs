using System.IO.Compression;
using System.Text;

namespace Harborline.Content.Bundles;

/// <summary>Packs bundles and the manifest that lists them. The same files always give the same bytes, and so the same version.</summary>
public sealed class BundlePacker
{
    private static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly BundleManifest manifest = new();
    private readonly Dictionary<string, byte[]> packed = [];

    /// <summary>The bundles and the manifest, by their paths within the folder of an assets version.</summary>
    public IEnumerable<KeyValuePair<string, byte[]>> Files =>
        packed.Append(new(BundleManifest.FileName, Encoding.UTF8.GetBytes(GameJson.Write(manifest))));

    public BundlePacker Add(string bundleId, IEnumerable<(string Name, byte[] Content)> files, params IEnumerable<string> dependencies)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        var bytes = packed[BundleManifest.FileOf(bundleId)] = zip.ToArray();
        manifest.Bundles[bundleId] = new() { Hash = BundleManifest.HashOf(bytes), Dependencies = [.. dependencies] };
        return this;
    }
}
