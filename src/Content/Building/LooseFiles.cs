/*
 * Copies SVG art into the built-in folder and pages into the store, keeping relative paths and
 * passing over the art families listed as processed.
 */
namespace Harborline.Content.Building;

/// <summary>The content that is shipped or served just as it lies in the repository.</summary>
public static class LooseFiles
{
    private const string Art = "content/art";
    private const string Pages = "content/pages";

    /// <summary>
    /// Compared with paths relative to Art. The closing slash limits a match to the whole folder
    /// name, so "map/a.svg" is skipped but "map-a.svg" is copied.
    /// </summary>
    private static readonly string[] ProcessedFamilies = ["locations/", "costumes/", "map/", "figures/"];

    public static void WriteArt(ContentBuild build)
    {
        foreach (var file in build.FilesIn(Art, "*.svg").Where(file => !ProcessedFamilies.Any(file.StartsWith)))
            build.BuiltIn.Copy(build.Source($"{Art}/{file}"), $"art/{file}");
    }

    public static void WritePages(ContentBuild build)
    {
        foreach (var file in build.FilesIn(Pages))
            build.Store.Copy(build.Source($"{Pages}/{file}"), $"pages/{file}");
    }
}
