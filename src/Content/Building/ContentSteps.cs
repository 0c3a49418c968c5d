/*
 * Holds the build's steps in the order in which a run given this list calls them; output that none
 * of them writes counts as stale and is deleted.
 */
using Harborline.Content.Bundles;
using Harborline.Content.People;
using Harborline.Content.Sounds;

namespace Harborline.Content.Building;

/// <summary>Everything that the content build writes.</summary>
public static class ContentSteps
{
    public static IReadOnlyList<Action<ContentBuild>> All { get; } =
    [
        LooseFiles.WriteArt,
        LooseFiles.WritePages,
        FigureArt.Write,
        ArtBundles.Write,
        FontPackage.Write,
        SoundBank.Write,
        ConfigurationWriter.Write,
    ];
}
