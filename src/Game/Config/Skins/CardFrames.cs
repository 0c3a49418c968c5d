/*
 * The kind of setting passed in selects the set of frames, and its rarity the frame. Without a
 * match the answer is null, not DefaultFrame.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>Finds the frame for a card.</summary>
public static class CardFrames
{
    public static CardFrameInfo DefaultFrame => CardFramesPrefab.DefaultFrame;

    public static CardFrameInfo? Lookup(BoatSetting boat) => CardFramesPrefab.BoatFramesPrefab.ByRarity(boat.Rarity);
    public static CardFrameInfo? Lookup(CaptainSetting captain) => CardFramesPrefab.CaptainFramesPrefab.ByRarity(captain.Rarity);
    public static CardFrameInfo? Lookup(CostumesSetting costume) => CardFramesPrefab.CostumeFramesPrefab.ByRarity(costume.Rarity);
}
