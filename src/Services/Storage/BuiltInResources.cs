namespace Harborline.Services.Storage;

/// <summary>The files of the built content's folder.</summary>
public sealed class BuiltInResources(string folder) : IBuiltInResources
{
    private static readonly string[] TextExtensions = [".json", ".txt"];

    /// <summary>Listed once, so that asking for a missing file is cheap and no path can lead anywhere else.</summary>
    private readonly Dictionary<string, string> files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'));

    private readonly SpriteLibrary art = new(Path.Combine(folder, "art"));

    public string? LoadText(string path)
    {
        foreach (var extension in TextExtensions)
        {
            if (files.TryGetValue(path + extension, out var file))
                return File.ReadAllText(file);
        }

        return null;
    }

    public byte[]? LoadBytes(string path) => files.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null;

    public Sprite? FindSprite(string key) => art.Find(key);
}
