namespace Harborline.Game.Config.Skins;

/// <summary>How one type of crate looks and sounds.</summary>
public sealed class CrateSkin
{
    public required CrateSkinType SkinType { get; init; }
    public required string IconName { get; init; }
    public required string BodyName { get; init; }
    public required string BodyOpenName { get; init; }
    public required Color HighlightColor { get; init; }
    public string SoundReveal { get; init; } = "Purchase-Crate-Short";
    public string SoundOpen { get; init; } = "Chest-Wood-Open";
    public string SoundCard { get; init; } = "Card-Flip";

    /// <summary>The keys of the sprites that decorate the middle of the crate.</summary>
    public List<string> CenterBoxPrefabs { get; init; } = [];

    public Sprite? IconSprite => SettingArt.Find(IconName);
    public Sprite? BodySprite => SettingArt.Find(BodyName);
    public Sprite? BodyOpenSprite => SettingArt.Find(BodyOpenName);
}
