using Harborline.Services.Network;
using Harborline.Services.Pages;

namespace Harborline.Services.Machine;

/// <summary>Passes the game's wishes on to the window's owner, and lets no address through that is not a web page.</summary>
public sealed class DesktopShell(IDesktop? desktop, string fileStoreUrl) : IShell
{
    public void CopyToClipboard(string text) => desktop?.CopyToClipboard(text);

    public void Share(string text)
    {
        CopyToClipboard(text);
        OverlayMessageManager.Existing?.Show(Language.Lookup("copied-to-clipboard", "Copied To Clipboard!"));
    }

    public void OpenUrl(string? url)
    {
        if (WebAddress.Resolve(url, fileStoreUrl) is { } address)
            desktop?.OpenBrowser(PageLanguage.InPlayersLanguage(address, fileStoreUrl));
        else
            Log.Warning($"Refused to open '{url}': it is not a web address.");
    }

    public void Quit() => GameLoop.RequestQuit();
}
