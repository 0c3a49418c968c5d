/*
 * Keeps a shared table of rarity colours, with further values for fills, borders and backgrounds,
 * and answers lookups by rarity. RarityColors.Lookup is the short route to GetRarityColor on
 * Reference.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>The colour that stands for one rarity.</summary>
public sealed record RarityColor(RarityLevels Rarity, Color Color);

/// <summary>The colours by which cards and boosts show their rarity.</summary>
public sealed class RarityColorsPrefab
{
    public static RarityColorsPrefab Reference { get; } = new()
    {
        Colors =
        [
            new(RarityLevels.Common, Color.Rgb(0x8fb4d6)),
            new(RarityLevels.Rare, Color.Rgb(0xffa63c)),
            new(RarityLevels.Epic, Color.Rgb(0xb06af0)),
            new(RarityLevels.Legendary, Color.Rgb(0xffd84a)),
            new(RarityLevels.Store, Color.Rgb(0x6fd13a)),
        ],
        CommonColorFill = Color.Rgb(0xd5e6f5),
        CardBorderDarkenAmount = 0.25f,
        CardBackgroundLightenAmount = 0.35f,
    };

    public List<RarityColor> Colors { get; init; } = [];
    public Color CommonColorFill { get; init; }
    public float CardBorderDarkenAmount { get; init; }
    public float CardBackgroundLightenAmount { get; init; }

    /// <summary>
    /// The first matching row wins, so Legendary gives 0xffd84a. A rarity without a row logs a
    /// warning and gives black, so a new level needs its row in Reference.
    /// </summary>
    public Color GetRarityColor(RarityLevels rarity)
    {
        foreach (var row in Colors)
        {
            if (row.Rarity == rarity)
                return row.Color;
        }
        Log.Warning($"Unable to find color for: {rarity}");
        return Color.Black;
    }
}
