using Harborline.Services.Storage;

namespace Harborline.Services.Support;

/// <summary>A support desk without staff: each request is a folder in the player's data folder, and each file in it a comment.</summary>
public sealed class FileSupportDesk(DataFolder folder, TimeProvider time) : ISupportDesk
{
    private readonly string root = Path.Combine(folder.Root, "support");

    public string UserName { get; set; } = "";

    public IReadOnlyDictionary<long, string> CustomFields { get; set; } = new Dictionary<long, string>();

    public void OpenHelpCenter(string url) => Host.Browser.Open(url);

    public void OpenRequestScreen() => SupportRequestScreen.Open(Keep);

    public void GetRequests(Action<IReadOnlyList<SupportRequest>?> answer) => answer(Attempt(List));

    // The one comment that the player has seen here is their own.
    public SupportRecord FindOrCreateRecord(string requestId) => new(HasNewComments: false, CommentsRead: 1);

    private static T? Attempt<T>(Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The support folder cannot be used: {error.Message}");
            return null;
        }
    }

    private List<SupportRequest> List() => Directory.Exists(root)
        ? [.. Directory.GetDirectories(root).Order()
            .Select(path => new SupportRequest(Path.GetFileName(path), Directory.GetFiles(path).Length))]
        : [];

    /// <summary>Returns the file that holds the request, or null when it could not be written.</summary>
    private string? Keep(string text) => Attempt(() =>
    {
        var request = Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(root, $"{number:000}"))
            .First(path => !Path.Exists(path));
        var file = Path.Combine(Directory.CreateDirectory(request).FullName, "request.txt");
        File.WriteAllLines(file, [$"From: {UserName}", $"Date: {time.GetUtcNow():u}", "", text, "", .. CustomFields.Values]);
        return file;
    });
}
