using System.Text.Json;

namespace Harborline.Engine.Audio;

/// <summary>A sound that can be played by name: one row of the catalogue that lies beside the WAV files.</summary>
public sealed record SoundClip(string Name, string Category, bool Loops, float Seconds)
{
    public const string CatalogueFile = "catalogue.json";

    public static IReadOnlyList<SoundClip> ReadCatalogue(string folder)
    {
        var file = Path.Combine(folder, CatalogueFile);
        return File.Exists(file) ? JsonSerializer.Deserialize<List<SoundClip>>(File.ReadAllText(file)) ?? [] : [];
    }
}
