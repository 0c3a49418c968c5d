namespace Harborline.Game.Platform;

/// <summary>Shows a web page over the game.</summary>
public interface IInAppBrowser
{
    /// <summary>A text that the page on show has sent to the game.</summary>
    event Action<string>? MessageReceived;

    /// <summary>Takes an http or https address, or one relative to the file store.</summary>
    void Open(string url);

    void Close();
}

public static partial class Host
{
    public static IInAppBrowser Browser => Get<IInAppBrowser>();
}
