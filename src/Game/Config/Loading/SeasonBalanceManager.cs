namespace Harborline.Game.Config.Loading;

/// <summary>The balance files of the seasons, each named by its season's number as text.</summary>
public sealed class SeasonBalanceManager : BalanceManager<SeasonBalanceManager, SeasonBalanceSetting>
{
    private const string KeyPrefix = "SeasonData_";
    private const string ModifiedKey = KeyPrefix + "modified";

    /// <summary>The first check of the run has ended, whatever came of it, or there was nothing to check.</summary>
    public static bool FinishedInitialConfigCheck { get; internal set; }

    /// <summary>The balance of the highest unlocked season; none until the first check has had its chance to bring a newer one.</summary>
    public static SeasonBalanceSetting? GetSeasonBalance =>
        HighestSeasonId is not { } id ? null : FinishedInitialConfigCheck ? GetSeasonBalanceFor(id) : Cached(id);

    internal static string? HighestSeasonId => GameStateManager.HasState ? GameStateQuery.Existing?.HighestUnlockedLocation : null;

    private static string? CurrentSeasonId => GameSettingsManager.Existing?.CurrentSeasonSettings?.LocationId;

    private static bool InEventLocation => EventManager.Existing?.IsCurrentLocationEvent == true;

    /// <summary>The balance of a season. Look-ups also ask with the id of an event, which has none here.</summary>
    public static SeasonBalanceSetting? GetSeasonBalanceFor(string? seasonNumber)
    {
        if (seasonNumber is null || !SeasonId.TryParse(seasonNumber, out _))
            return null;
        return Cached(seasonNumber) ?? ParseAndCache(seasonNumber, GetConfigJson(seasonNumber));
    }

    /// <summary>The stored text of a season that is in play, else the built-in text, which takes the stored one's place.</summary>
    public static string? GetConfigJson(string seasonNumber)
    {
        var key = KeyPrefix + seasonNumber;
        var isInPlay = seasonNumber == CurrentSeasonId || InEventLocation || seasonNumber == HighestSeasonId;
        return isInPlay && Host.Preferences.HasKey(key)
            ? Host.Preferences.GetString(key)
            : StoreBuiltIn(key, $"/Resources/Config/{seasonNumber}.txt");
    }

    /// <summary>The "Last-Modified" of the last season file saved, whichever season that was.</summary>
    public static string GetLocalLastModified() => Host.Preferences.GetString(ModifiedKey);

    public static void SetLocalLastModified(string value) => Host.Preferences.SetString(ModifiedKey, value);

    public static string GetBalanceConfigUrl(string seasonNumber) => ConfigAddress.Season(seasonNumber);

    /// <summary>Stores a season's file and lets go of the one before it.</summary>
    public static void SaveBalance(string seasonNumber, string? configJson, string? lastModifiedStr)
    {
        if (!string.IsNullOrEmpty(lastModifiedStr))
            SetLocalLastModified(lastModifiedStr);
        if (SeasonId.TryParse(seasonNumber, out var number))
            Host.Preferences.DeleteKey(KeyPrefix + SeasonId.Of(number - 1));
        Replace(seasonNumber, KeyPrefix + seasonNumber, string.IsNullOrEmpty(configJson) ? GetConfigJson(seasonNumber) : configJson);
    }

    public override void CheckForNewConfig()
    {
        if (GameStateManager.HasState)
            StartCheck(HighestSeasonId);
        else
            StartRoutine(CheckOnceStateIsLoaded());
    }

    public IEnumerator<Wait> CheckForNewConfigAsync(int seasonNumber, bool forceDownload)
    {
        var id = SeasonId.Of(seasonNumber);
        return Check(id, GetBalanceConfigUrl(id), GetLocalLastModified(), forceDownload, download =>
        {
            FinishedInitialConfigCheck = true;
            if (download is not null)
                SaveBalance(id, download.Json, download.LastModified);
        });
    }

    protected override void OnStart()
    {
        // The one stored date may be another season's, so the first check of a run always fetches.
        SetLocalLastModified("");
        base.OnStart();
    }

    private IEnumerator<Wait> CheckOnceStateIsLoaded()
    {
        yield return Wait.Until(static () => GameStateManager.HasState);
        StartCheck((InEventLocation ? null : CurrentSeasonId) ?? HighestSeasonId);
    }

    private void StartCheck(string? seasonId)
    {
        // The boot waits for the flag, so it is set even when there is no season to ask about.
        if (!SeasonId.TryParse(seasonId, out var number))
            FinishedInitialConfigCheck = true;
        else if (!IsDownloadingConfig(SeasonId.Of(number)))
            StartRoutine(CheckForNewConfigAsync(number, forceDownload: false));
    }
}
