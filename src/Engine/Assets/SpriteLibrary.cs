namespace Harborline.Engine.Assets;

/// <summary>The SVG files anywhere below a folder, each known by its file name.</summary>
public sealed class SpriteLibrary(string folder)
{
    private readonly Dictionary<string, Sprite> sprites = Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(Sprite.FromSvgFile).ToDictionary(sprite => sprite.Name)
        : [];

    public IReadOnlyCollection<Sprite> All => sprites.Values;

    public Sprite? Find(string key) => sprites.GetValueOrDefault(key);
}
