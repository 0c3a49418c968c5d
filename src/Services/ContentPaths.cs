namespace Harborline.Services;

/// <summary>Where the built content lies: in a folder "content" beside the executable or above it.</summary>
public static class ContentPaths
{
    private static readonly Lazy<string> Root = new(Locate);

    /// <summary>What ships with the game: art, sounds, the font, the fallback configuration.</summary>
    public static string BuiltIn => Path.Combine(Root.Value, "builtin");

    public static string Font => Path.Combine(BuiltIn, "fonts", "PaytoneOne.ttf");

    public static string Sounds => Path.Combine(BuiltIn, "sounds");

    /// <summary>What the embedded file store serves.</summary>
    public static string Store => Path.Combine(Root.Value, "store");

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "builtin")))
                return content;
        }

        throw new SessionException("The game's content has not been built. Start it with ./run.sh.");
    }
}
