namespace Harborline.Game.Online.Support;

/// <summary>The game's side of the support desk: it opens the desk's screens and says who is asking.</summary>
public sealed class ZendeskManager : BaseGameManager<ZendeskManager>
{
    private const long PlayerIdField = 1;
    private const long BuildField = 2;

    public void OpenHelpCenter() => Host.Support.OpenHelpCenter(DefaultSettings.FAQUrl);

    public void OpenSupport() => Host.Support.OpenRequestScreen();

    public void AssignPIDUsername() => Host.Support.UserName = GameState.PlayerID;

    public void AddCustomFields() => Host.Support.CustomFields = new Dictionary<long, string>
    {
        [PlayerIdField] = GameState.PlayerID,
        [BuildField] = $"Version: {BuildInfoManager.VersionString}\nPlatform: {BuildInfoManager.Platform}\n" +
            $"Config: {GameSettingsManager.Settings?.SettingID ?? "Unknown"}\n",
    };

    /// <summary>Answers for one request after the other, up to the first with an unread reply; without requests, not at all.</summary>
    public void CheckForUnreadTickets(Action<bool> callback) =>
        Host.Support.GetRequests(requests => CoroutineManager.ExecuteOnMainThread(() => ReportUnread(requests ?? [], callback)));

    private static void ReportUnread(IReadOnlyList<SupportRequest> requests, Action<bool> callback)
    {
        foreach (var request in requests)
        {
            var record = Host.Support.FindOrCreateRecord(request.Id);
            bool isUnread = record.HasNewComments || record.CommentsRead < request.CommentCount;
            callback(isUnread);
            if (isUnread)
                return;
        }
    }
}
