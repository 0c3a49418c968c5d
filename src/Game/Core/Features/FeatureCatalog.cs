/*
 * Finds the concrete Feature subclasses by reflection and creates one shared instance of each, so
 * a feature needs a public parameterless constructor; CollectParts has them fill a fresh
 * SceneParts, so repeated calls list nothing twice.
 */
namespace Harborline.Game.Core.Features;

/// <summary>Every <see cref="Feature"/> of the game.</summary>
public static class FeatureCatalog
{
    public static IReadOnlyList<Feature> All { get; } =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<Feature>(),
    ];

    public static SceneParts CollectParts()
    {
        var parts = new SceneParts();
        foreach (var feature in All)
            feature.Register(parts);
        return parts;
    }
}
