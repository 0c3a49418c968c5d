namespace Harborline.Game.Online.Links;

/// <summary>
/// The notices taken from the server and not yet acted on. The server forgets a notice once the game has cleared it, so each is
/// kept on disk before the node is cleared, and leaves in the same save as its action's effect: a gift or a referral that the
/// server sent arrives once, whenever the game stops.
/// </summary>
public static class KeptNotices
{
    private const string PrefsKey = "kept_notices";

    /// <summary>Enough to know a notice again that is read once more because its clearing failed or was cut short.</summary>
    private const int RememberedCount = 64;

    private static Record Stored => Host.Preferences.GetString(PrefsKey) is { Length: > 0 } text ? GameJson.Read<Record>(text) ?? new() : new();

    public static IReadOnlyList<string> Waiting => Stored.Waiting;

    /// <summary>Keeps the notices that have not been seen before, and saves.</summary>
    public static void Keep(IEnumerable<string> urls)
    {
        var record = Stored;
        foreach (string url in urls)
        {
            string seen = CryptoHelper.Sha1(url);
            if (record.Seen.Contains(seen))
                continue;

            record.Seen.Add(seen);
            record.Waiting.Add(url);
        }

        record.Seen.RemoveRange(0, Math.Max(0, record.Seen.Count - RememberedCount));
        Write(record);
        GameStateSaveManager.Instance.Save();
    }

    /// <summary>Called as the notice is acted on; the save that follows records both.</summary>
    public static void Done(string url)
    {
        var record = Stored;
        if (record.Waiting.Remove(url))
            Write(record);
    }

    private static void Write(Record record) => Host.Preferences.SetString(PrefsKey, GameJson.Write(record));

    private sealed class Record
    {
        [field: JsonKey("waiting")] public List<string> Waiting { get => field ??= []; set; }

        [field: JsonKey("seen")] public List<string> Seen { get => field ??= []; set; }
    }
}
