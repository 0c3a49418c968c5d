namespace Harborline.Game.Config.Loading;

/// <summary>
/// Keeps one family of balance files: the parsed documents, their texts in the preferences, and the checks of the file store at start
/// and on resume. The statics are separate for each family, and outlive a restart.
/// </summary>
public abstract class BalanceManager<TSelf, TBalance> : BaseGameManager<TSelf>
    where TSelf : Component
    where TBalance : BalanceSetting
{
    private static readonly Dictionary<string, TBalance> mBalanceSettingCache = [];
    private static readonly HashSet<string> pendingConfigBalanceDownloads = [];

    private bool hasBootupCompleted;

    public static bool IsDownloadingConfig(string id) => pendingConfigBalanceDownloads.Contains(id);

    /// <summary>Asks the file store about the files that the player needs now.</summary>
    public abstract void CheckForNewConfig();

    public override void OnBootupCompleted() => hasBootupCompleted = true;

    public override void OnGameResumed()
    {
        if (hasBootupCompleted)
            CheckForNewConfig();
    }

    internal static void ForgetPendingDownloads() => pendingConfigBalanceDownloads.Clear();

    internal static void ForgetDocuments() => mBalanceSettingCache.Clear();

    protected static TBalance? Cached(string id) => mBalanceSettingCache.GetValueOrDefault(id);

    protected static TBalance? ParseAndCache(string id, string? json) =>
        GameJson.Read<TBalance>(json) is { } balance ? mBalanceSettingCache[id] = balance : null;

    /// <summary>The built-in text, now also stored. Without one nothing is stored: an empty entry would pass for the file.</summary>
    protected static string? StoreBuiltIn(string preferenceKey, string resourcePath)
    {
        var json = FileHelper.LoadResource(resourcePath);
        if (!string.IsNullOrEmpty(json))
            Host.Preferences.SetString(preferenceKey, json);
        return json;
    }

    /// <summary>Stores a file's text and announces it; it is parsed when it is next asked for.</summary>
    protected static void Replace(string id, string preferenceKey, string? json)
    {
        if (!string.IsNullOrEmpty(json))
            Host.Preferences.SetString(preferenceKey, json);
        mBalanceSettingCache.Remove(id);
        GameEvents.Trigger_GameConfigReloaded();
    }

    protected static IEnumerator<Wait> Check(
        string id, string url, string lastModified, bool forceDownload, Action<DownloadedConfig<TBalance>?> finished)
    {
        var check = new ConfigCheck<TBalance>(url, lastModified, forceDownload, static balance => balance.IsUsable);
        pendingConfigBalanceDownloads.Add(id);
        yield return check.Start();

        pendingConfigBalanceDownloads.Remove(id);
        finished(check.Result);
    }

    protected override void OnStart() => CheckForNewConfig();
}
