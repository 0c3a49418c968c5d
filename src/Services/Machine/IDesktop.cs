namespace Harborline.Services.Machine;

/// <summary>What only the owner of the window can do.</summary>
public interface IDesktop
{
    void CopyToClipboard(string text);

    /// <summary>Shows a page; the address is always an http or https one.</summary>
    void OpenBrowser(Uri address);
}
