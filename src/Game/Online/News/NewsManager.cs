/*
 * Polls for news and handles the messages that the news page sends back. A routine started in
 * OnCreate waits for the state and scene, then looks at a saved timer and calls CheckForNews when
 * it has run out. That starts Check, which asks for the headers of the small file and keeps its
 * modification date in LatestNewsVersion. HasUnseenNews compares that date with the one kept in
 * the game state.
 */
namespace Harborline.Game.Online.News;

/// <summary>
/// Opens the news page and does what it asks. The date of a small file beside the page tells whether there is anything new.
/// </summary>
public sealed class NewsManager : BaseGameManager<NewsManager>
{
    private const string TimerId = "news_check";
    private const float TimerPollSeconds = 30;

    /// <summary>
    /// Set before Check starts and cleared at its end, so that two checks cannot overlap.
    /// </summary>
    private bool isCheckingForNews;

    /// <summary>Null before the first check, during a check and after one that failed.</summary>
    public string? LatestNewsVersion { get; private set; }

    public float NewsCheckInterval { get; private set; } = 300;

    public string? LastNewsVersionSeen
    {
        get => GameState.LastNewsVersionSeen;
        set => GameState.LastNewsVersionSeen = value;
    }

    public string NewsUrl => DefaultSettings.NewsUrl;

    public string NewsUpdatedUrl => NewsUrl + ".updated";

    /// <summary>
    /// The versions are compared as text for difference only, so an older date than the one seen
    /// counts as news too.
    /// </summary>
    public bool HasUnseenNews =>
        !string.IsNullOrEmpty(LatestNewsVersion) && LatestNewsVersion != LastNewsVersionSeen && DefaultSettings.HideNews <= 0;

    public void ShowNews() => Host.Browser.Open(NewsUrl);

    public void CheckForNews()
    {
        if (isCheckingForNews)
            return;

        isCheckingForNews = true;
        StartRoutine(Check());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Host.Browser.MessageReceived += OnPageMessage;
        StartRoutine(CheckNewsInterval());
    }

    protected override void OnDestroy()
    {
        Host.Browser.MessageReceived -= OnPageMessage;
        base.OnDestroy();
    }

    private IEnumerator<Wait> CheckNewsInterval()
    {
        // The timer lives in the state, and has not been credited with the time away before the first sync.
        yield return Wait.Until(() => GameStateManager.HasState && GameScene.Existing is not null);
        NewsCheckInterval = DefaultSettings.NewsCheckInterval;
        while (true)
        {
            // The timer is looked at only every 30 seconds, so with an interval of 300 a check can
            // come up to about 30 seconds late.
            if (TimerManager.HasFinished(TimerId))
            {
                CheckForNews();
                // The wait restarts as the check begins, whatever its outcome, so a failed check
                // is not tried again before the next interval.
                TimerManager.SetTimeLeft(TimerId, NewsCheckInterval);
            }

            yield return Wait.Seconds(TimerPollSeconds);
        }
    }

    private IEnumerator<Wait> Check()
    {
        Log.Info("Checking for news: " + NewsUpdatedUrl);
        LatestNewsVersion = null;
        yield return Wait.NextFrame;
        // Offline, the request is skipped, but the routine still reaches the line that clears the
        // flag.
        if (DeviceStateManager.IsConnectedToInternet)
        {
            var transfer = Host.Http.Send(HttpCall.Head(NewsUpdatedUrl));
            yield return Wait.Until(() => transfer.IsDone);
            if (transfer.Reply is { IsSuccess: true } reply)
            {
                LatestNewsVersion = reply.LastModified;
                Log.Info($"Checking Latest news version: {LatestNewsVersion}, last seen: {LastNewsVersionSeen}, isNew? {HasUnseenNews}");
            }
        }

        isCheckingForNews = false;
    }

    private void OnPageMessage(string message)
    {
        Log.Info("Message from browser: " + message);
        // The page closes before the store or the app store opens; other messages are only logged.
        if (message is "shop" or "close" or "appstore")
            Host.Browser.Close();

        if (message == "shop")
            StoreScreens.Current.Show();
        else if (message == "appstore")
            Host.Shell.OpenUrl(DefaultSettings.AndroidAppStoreUrl);
    }
}
