namespace Harborline.Game.Core.Assets;

/// <summary>The built-in pictures by key. Unlike the <see cref="AssetManager"/>, it is there before any scene is.</summary>
public static class Art
{
    public static Sprite? Find(string key) => Host.Resources.FindSprite(key);

    /// <summary>A picture that ought to exist; its absence is reported.</summary>
    public static Sprite? Get(string key)
    {
        var sprite = Find(key);
        if (sprite == null)
            MissingAssets.Report("sprite", key);
        return sprite;
    }
}
