/*
 * Ties a rarity to a frame picture, which is looked up by name at each read. The overlay picture
 * is common to all cards.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>The face of a card of one rarity.</summary>
public sealed class CardFrameInfo(string frameName, RarityLevels rarity = RarityLevels.Common)
{
    public RarityLevels Rarity => rarity;
    public Sprite? FrameSprite => SettingArt.Find(frameName);
    public Sprite? FrameOverlaySprite => SettingArt.Find("Card-Frame-Overlay");
    public Color FrameOverlayColor { get; init; } = Color.White.WithAlpha(0.2f);
}
