namespace Harborline.Engine.Assets;

/// <summary>Sprites, sounds and templates that were asked for and do not exist. The game plays on; a playtest fails.</summary>
public static class MissingAssets
{
    private static readonly SortedSet<string> Reported = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> All => Reported;

    public static void Report(string kind, string name)
    {
        if (Reported.Add($"{kind} \"{name}\""))
            Log.Warning($"Missing {kind} \"{name}\"");
    }

    public static void Clear() => Reported.Clear();
}
