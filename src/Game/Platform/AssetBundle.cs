using System.IO.Compression;
using System.Text;

namespace Harborline.Game.Platform;

/// <summary>
/// A loaded bundle: SVG pictures and JSON descriptions out of one zip file, so data and never code. An asset's name is its file's,
/// without folder or extension.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, string> descriptions = [];

    private AssetBundle(string name) => Name = name;

    /// <summary>The bundle's id, such as "locations/egypt".</summary>
    public string Name { get; }

    /// <summary>The bundles that were loaded for this one's sake, whose pictures it may use as its own.</summary>
    public IReadOnlyList<AssetBundle> Dependencies { get; set; } = [];

    /// <summary>The bundle's pictures, then those of its dependencies.</summary>
    public IEnumerable<Sprite> Sprites => sprites.Values.Concat(Dependencies.SelectMany(bundle => bundle.sprites.Values));

    /// <summary>The bundle in a zip file; null when the file is not one.</summary>
    public static AssetBundle? Open(string name, byte[] zip)
    {
        try
        {
            var bundle = new AssetBundle(name);
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
                bundle.Add(entry);
            return bundle;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The bundle {name} is damaged: {error.Message}");
            return null;
        }
    }

    public Sprite? LoadSprite(string name) =>
        sprites.GetValueOrDefault(name)
        ?? Dependencies.FirstRow(name, static (other, key) => other.sprites.ContainsKey(key))?.sprites[name];

    /// <summary>A new record filled from the description of that name; null when it is missing or unreadable.</summary>
    public T? LoadAsset<T>(string name)
        where T : class => GameJson.Read<T>(descriptions.GetValueOrDefault(name));

    /// <summary>Like <see cref="LoadAsset{T}"/>, for a description whose name holds <paramref name="marker"/> in any case.</summary>
    public T? LoadMarkedAsset<T>(string marker)
        where T : class =>
        descriptions.Keys.FirstOrDefault(name => name.Contains(marker, StringComparison.OrdinalIgnoreCase)) is { } found
            ? LoadAsset<T>(found)
            : null;

    /// <summary>Empties the bundle; <paramref name="unloadAllLoadedObjects"/> also frees the pictures that were taken from it.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            foreach (var sprite in sprites.Values)
                sprite.Unload();
        }

        sprites.Clear();
        descriptions.Clear();
    }

    private void Add(ZipArchiveEntry entry)
    {
        using var content = new MemoryStream();
        using (var packed = entry.Open())
            packed.CopyTo(content);

        var (name, bytes) = (Path.GetFileNameWithoutExtension(entry.Name), content.ToArray());
        if (entry.Name.EndsWith(".svg", StringComparison.Ordinal))
            sprites[name] = new Sprite(name, () => new MemoryStream(bytes));
        else if (entry.Name.EndsWith(".json", StringComparison.Ordinal))
            descriptions[name] = Encoding.UTF8.GetString(bytes);
    }
}
