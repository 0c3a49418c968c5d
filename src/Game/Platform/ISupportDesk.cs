namespace Harborline.Game.Platform;

/// <summary>Where the player finds help, and asks for it.</summary>
public interface ISupportDesk
{
    /// <summary>The name under which requests are filed.</summary>
    string UserName { get; set; }

    /// <summary>What goes with every new request without being shown, by field id.</summary>
    IReadOnlyDictionary<long, string> CustomFields { get; set; }

    void OpenHelpCenter(string url);

    void OpenRequestScreen();

    /// <summary>Answers with the player's requests, oldest first, or with null after an error.</summary>
    void GetRequests(Action<IReadOnlyList<SupportRequest>?> answer);

    /// <summary>What this device knows of a request; a fresh record if it has never seen it.</summary>
    SupportRecord FindOrCreateRecord(string requestId);
}

public sealed record SupportRequest(string Id, int CommentCount);

public sealed record SupportRecord(bool HasNewComments, int CommentsRead);

public static partial class Host
{
    public static ISupportDesk Support => Get<ISupportDesk>();
}
