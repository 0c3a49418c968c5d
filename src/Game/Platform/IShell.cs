namespace Harborline.Game.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    void CopyToClipboard(string text);

    /// <summary>Offers a text for the player to pass on.</summary>
    void Share(string text);

    /// <summary>Opens an http or https address, or one relative to the file store, in the browser. Anything else is refused.</summary>
    void OpenUrl(string? url);

    /// <summary>Ends the game after this frame, as closing the window does.</summary>
    void Quit();
}

public static partial class Host
{
    public static IShell Shell => Get<IShell>();
}
