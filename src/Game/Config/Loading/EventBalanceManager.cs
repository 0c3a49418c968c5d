/*
 * Supplies the balance of an event from the parsed cache, then the stored text, then the built-in
 * one. If all are missing, it starts a download and returns null, so the caller has to ask again
 * later. At start and on resume the base class has the files of the current and the next event
 * checked. A download is stored with its modification time, and the parsed copy is dropped so that
 * the next request reads the new text.
 */
namespace Harborline.Game.Config.Loading;

/// <summary>The balance files of live events. One that the device lacks is downloaded when it is first asked for.</summary>
public sealed class EventBalanceManager : BalanceManager<EventBalanceManager, EventBalanceSetting>
{
    /// <summary>The balance, if it is on the device. <paramref name="forceCheck"/> also looks for a newer one, without waiting.</summary>
    public static EventBalanceSetting? GetEventBalance(string? balanceId, bool forceCheck = false)
    {
        if (string.IsNullOrEmpty(balanceId))
            return null;
        // The check runs as a routine, so this call still goes on to the copy at hand; a newer
        // file is seen by a later call.
        if (forceCheck && Existing is { } checker)
            checker.StartRoutine(checker.CheckForNewConfigAsync(balanceId, forceDownload: false));
        if (Cached(balanceId) is { } cached)
            return cached;
        if (HasBalanceLocally(balanceId))
            return ParseAndCache(balanceId, GetConfigJson(balanceId));

        if (!IsDownloadingConfig(balanceId) && Existing is { } downloader)
            downloader.StartRoutine(downloader.GetEventBalanceAsync(balanceId));
        return null;
    }

    public static bool HasBalanceLocally(string balanceId) =>
        Host.Preferences.HasKey(ConfigPrefKey(balanceId)) || FileHelper.LoadResource(BuiltInPath(balanceId)) is not null;

    /// <summary>The stored text, which always wins, else the built-in one.</summary>
    public static string? GetConfigJson(string balanceId)
    {
        // Reading the built-in text also stores it under this key, so later reads take the stored
        // copy until a download overwrites it.
        var key = ConfigPrefKey(balanceId);
        return Host.Preferences.HasKey(key) ? Host.Preferences.GetString(key) : StoreBuiltIn(key, BuiltInPath(balanceId));
    }

    public static string ConfigPrefKey(string balanceId) => "evBalance_" + balanceId;

    /// <summary>
    /// The check compares this with the store's header as plain text: any difference counts as a
    /// change, not just a later date.
    /// </summary>
    public static string GetLocalLastModified(string balanceId) => Host.Preferences.GetString(ModifiedKey(balanceId));

    public static void SetLocalLastModified(string balanceId, string lastModified) =>
        Host.Preferences.SetString(ModifiedKey(balanceId), lastModified);

    public static string GetBalanceConfigUrl(string balanceId) => ConfigAddress.Event(balanceId);

    public static void SaveBalance(string balanceId, string? configJson, string? lastModifiedStr)
    {
        // A reply without a modification time leaves the earlier one in place.
        if (!string.IsNullOrEmpty(lastModifiedStr))
            SetLocalLastModified(balanceId, lastModifiedStr);
        // Without a new text the current one is stored again, and the parsed copy is still dropped
        // and the reload announced.
        Replace(balanceId, ConfigPrefKey(balanceId), string.IsNullOrEmpty(configJson) ? GetConfigJson(balanceId) : configJson);
    }

    public override void CheckForNewConfig()
    {
        if (EventManager.Existing is not { } events)
            return;
        // With no such event the key is null, and StartCheck ignores it.
        StartCheck(events.LiveOrActiveEventSetting?.BalanceKey, forceDownload: false);
        StartCheck(events.NextAvailableEvent?.BalanceKey, forceDownload: false);
    }

    /// <summary>
    /// Forcing skips the comparison of modification times and fetches the file even if it is
    /// unchanged.
    /// </summary>
    public void DownloadConfig(string balanceId) => StartCheck(balanceId, forceDownload: true);

    public IEnumerator<Wait> CheckForNewConfigAsync(string balanceId, bool forceDownload) =>
        Check(balanceId, GetBalanceConfigUrl(balanceId), GetLocalLastModified(balanceId), forceDownload, download =>
        {
            // Null means unchanged, unreachable or unusable; the stored balance then stays as it
            // is.
            if (download is not null)
                SaveBalance(balanceId, download.Json, download.LastModified);
        });

    /// <summary>Downloads a missing balance. Of all who asked in one frame, only the first finds it neither here nor pending.</summary>
    public IEnumerator<Wait> GetEventBalanceAsync(string balanceId)
    {
        // An id becomes pending only when Check runs, so requests of one frame can all pass the
        // test in GetEventBalance. That is why the test is repeated after the wait.
        yield return Wait.NextFrame;
        // Forced, because a modification time left behind without its text could match the store's
        // and prevent the download.
        if (!HasBalanceLocally(balanceId) && !IsDownloadingConfig(balanceId))
            yield return Wait.For(CheckForNewConfigAsync(balanceId, forceDownload: true));
    }

    private static string ModifiedKey(string balanceId) => ConfigPrefKey(balanceId) + "_modified";

    private static string BuiltInPath(string balanceId) => $"/Resources/Event-Balance/{balanceId}.txt";

    private void StartCheck(string? balanceId, bool forceDownload)
    {
        // Keeps a resume during a running check from starting a second one for the same file.
        if (!string.IsNullOrEmpty(balanceId) && !IsDownloadingConfig(balanceId))
            StartRoutine(CheckForNewConfigAsync(balanceId, forceDownload));
    }
}
