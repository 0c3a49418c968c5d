namespace Harborline.Game.Config.Documents;

/// <summary>Turns the sprite names in settings into sprites. A picture that a row leaves out is simply none.</summary>
public static class SettingArt
{
    public static Sprite? Find(string? name) => string.IsNullOrEmpty(name) ? null : AssetManager.Instance.FindSprite(name);
}
