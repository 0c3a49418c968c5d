/*
 * Builds the shared table of crate looks and finds a row by crate type. Chest and Trophy make the
 * rows, both through Skin, which forms sprite names from the names of the enum members. Renaming a
 * CrateSkinType member therefore changes which sprites are asked for.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>The looks of all crate types.</summary>
public sealed class CrateSkinsPrefab
{
    public static CrateSkinsPrefab Reference { get; } = new()
    {
        Skins =
        [
            Chest(CrateSkinType.Crate1, 0xf6dfa4),
            Chest(CrateSkinType.Crate2, 0x86cf5a),
            Chest(CrateSkinType.Crate3, 0x8fb4d6),
            Chest(CrateSkinType.Crate4, 0xffc933, "Sparkle"),
            Chest(CrateSkinType.Crate5, 0xd9c8ff, "Sparkle"),
            Chest(CrateSkinType.Crate6, 0x8cf0ff, "Sparkle"),
            Trophy(CrateSkinType.Trophy1, CrateSkinType.EventCrate4, 0xffc933),
            Trophy(CrateSkinType.Trophy2, CrateSkinType.EventCrate3, 0xd5e6f5),
            Trophy(CrateSkinType.Trophy3, CrateSkinType.EventCrate2, 0xe0955a),
            Trophy(CrateSkinType.Trophy4, CrateSkinType.EventCrate1, 0xd39a56),
            Chest(CrateSkinType.EventCrate1, 0xffb3c8),
            Chest(CrateSkinType.EventCrate2, 0x7fe3c4),
            Chest(CrateSkinType.EventCrate3, 0xb06af0),
            Chest(CrateSkinType.EventCrate4, 0xffd84a, "Sparkle"),
        ],
    };

    public List<CrateSkin> Skins { get; init; } = [];

    /// <summary>
    /// The first matching row wins. A type without a row logs a warning and gives null, which the
    /// caller must handle.
    /// </summary>
    public CrateSkin? GetSkinByType(CrateSkinType skinType)
    {
        foreach (var skin in Skins)
        {
            if (skin.SkinType == skinType)
                return skin;
        }
        Log.Warning($"Failed to find skin for crate: {skinType}");
        return null;
    }

    /// <summary>
    /// Crate4 gets the icon "Crate4-Icon" and the bodies "Crate4-Closed" and "Crate4-Open".
    /// </summary>
    private static CrateSkin Chest(CrateSkinType type, uint highlight, params List<string> decorations) =>
        Skin(type, $"{type}-Icon", type, highlight, decorations);

    /// <summary>
    /// A trophy borrows the body of an event crate: Trophy1 has "Trophy1" as icon and decoration,
    /// but "EventCrate4-Closed" and "EventCrate4-Open" as bodies.
    /// </summary>
    private static CrateSkin Trophy(CrateSkinType type, CrateSkinType body, uint highlight) =>
        Skin(type, $"{type}", body, highlight, [$"{type}"]);

    private static CrateSkin Skin(CrateSkinType type, string icon, CrateSkinType body, uint highlight, List<string> decorations) => new()
    {
        SkinType = type,
        IconName = icon,
        BodyName = $"{body}-Closed",
        BodyOpenName = $"{body}-Open",
        HighlightColor = Color.Rgb(highlight),
        CenterBoxPrefabs = decorations,
    };
}
