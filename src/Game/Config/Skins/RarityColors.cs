namespace Harborline.Game.Config.Skins;

/// <summary>The short way to a rarity's colour.</summary>
public static class RarityColors
{
    public static Color Lookup(RarityLevels rarity) => RarityColorsPrefab.Reference.GetRarityColor(rarity);
}
