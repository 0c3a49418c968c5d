using Harborline.Services.Network;

namespace Harborline.Services.Pages;

/// <summary>
/// The in-app browser: it draws the simple pages of the file store, in the player's language. A link to "game:TEXT" sends the game that text, and a page
/// anywhere else is left to the system's browser.
/// </summary>
public sealed class PageBrowser(string fileStoreUrl) : IInAppBrowser
{
    private const string MessageScheme = "game:";

    private ServiceScreen? screen;

    public event Action<string>? MessageReceived;

    public void Open(string url)
    {
        if (WebAddress.Resolve(url, fileStoreUrl) is not { } address || address.Authority != new Uri(fileStoreUrl).Authority)
        {
            Host.Shell.OpenUrl(url);
            return;
        }

        address = PageLanguage.InPlayersLanguage(address, fileStoreUrl);
        Close();
        var view = new PageView(link => Follow(address, link));
        screen = ServiceScreen.Open("Browser", view.Frame);
        screen.StartRoutine(Load(address, view));
    }

    public void Close()
    {
        if (screen.IsAlive)
            screen.Close();
    }

    private static IEnumerator<Wait> Load(Uri address, PageView view)
    {
        var transfer = Host.Http.Send(HttpCall.Get(address.AbsoluteUri));
        yield return Wait.Until(() => transfer.IsDone);
        view.Show(transfer.Reply is { IsSuccess: true } reply ? Page.Read(reply.Text) : null);
    }

    private void Follow(Uri from, string link)
    {
        if (link.StartsWith(MessageScheme, StringComparison.Ordinal))
            MessageReceived?.Invoke(link[MessageScheme.Length..]);
        else if (Uri.TryCreate(from, link, out var target))
            Open(target.AbsoluteUri);
    }
}
