namespace Harborline.Game.Config.Skins;

/// <summary>The frames of one kind of card. The kinds share their faces and differ in the tint of the rays behind the picture.</summary>
public sealed class CardFramesPrefab(Color rays)
{
    public static CardFramesPrefab BoatFramesPrefab { get; } = new(Color.Rgb(0xdff6ff, 0.3f));
    public static CardFramesPrefab CaptainFramesPrefab { get; } = new(Color.Rgb(0xffffff, 0.25f));
    public static CardFramesPrefab CostumeFramesPrefab { get; } = new(Color.Rgb(0xffe3f4, 0.35f));
    public static CardFrameInfo DefaultFrame { get; } = new("Card-Frame-Default");

    public List<CardFrameInfo> Frames { get; } =
        [.. Enum.GetValues<RarityLevels>().Select(rarity =>
            new CardFrameInfo($"Card-Frame-{rarity}", rarity) { FrameOverlayColor = rays })];

    public CardFrameInfo? ByRarity(RarityLevels rarity) => Frames.Find(frame => frame.Rarity == rarity);
}
