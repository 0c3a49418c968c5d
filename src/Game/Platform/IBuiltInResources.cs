namespace Harborline.Game.Platform;

/// <summary>The files that ship with the game. A missing one, or a path that leads outside their folder, quietly gives null.</summary>
public interface IBuiltInResources
{
    /// <summary>The text at a path without extension, such as "Config/LocalGameConfig".</summary>
    string? LoadText(string path);

    /// <summary>The file at an exact path, such as that of a bundle.</summary>
    byte[]? LoadBytes(string path);

    /// <summary>The built-in picture with that key.</summary>
    Sprite? FindSprite(string key);
}

public static partial class Host
{
    public static IBuiltInResources Resources => Get<IBuiltInResources>();
}
