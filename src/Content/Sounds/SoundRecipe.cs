namespace Harborline.Content.Sounds;

/// <summary>How to make one named sound, and how loud its loudest moment is to be.</summary>
public sealed record SoundRecipe(string Name, string Category, float Loudness, Func<Mix> Compose)
{
    public Mix Render() => Compose().Level(Loudness);
}
