namespace Harborline.Game.Online.News;

/// <summary>Opens the news. They count as seen as soon as this button has shown its badge.</summary>
public sealed class NewsButton : BaseComponent
{
    public required Node ShowIfUnseedNews { get; init; }

    public void ShowNews()
    {
        ShowIfUnseedNews.SetActive(false);
        NewsManager.Instance.ShowNews();
    }

    public void Refresh()
    {
        ShowIfUnseedNews.SetActive(NewsManager.Instance.HasUnseenNews);
        if (DefaultSettings.HideNews > 0)
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        Refresh();
        if (DefaultSettings.HideNews <= 0 && NewsManager.Instance is { LatestNewsVersion.Length: > 0 } news)
            news.LastNewsVersionSeen = news.LatestNewsVersion;
    }
}
