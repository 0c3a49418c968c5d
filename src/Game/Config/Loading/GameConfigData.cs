namespace Harborline.Game.Config.Loading;

/// <summary>The root of the main configuration, and keeper of the current one: the last accepted download, else the built-in copy.</summary>
public sealed class GameConfigData
{
    public const string BuiltInResource = "Config/LocalGameConfig";
    public const string DataKey = "ConfigData";
    public const string ModifiedKey = "ConfigDataModified";

    private static GameConfigData? mCurrentData;

    [JsonKey("Settings")]
    public GameSettings? Settings { get; set; }

    public static GameConfigData? CurrentData => mCurrentData ??= Read(StoredJson) ?? Read(ResourceDataManager.LoadText(BuiltInResource));

    public static string? CurrentDataJson => StoredJson ?? ResourceDataManager.LoadText(BuiltInResource);

    /// <summary>The "Last-Modified" that came with the stored document.</summary>
    public static string ModifiedTimeLastParsedConfig
    {
        get => Host.Preferences.GetString(ModifiedKey);
        set => Host.Preferences.SetString(ModifiedKey, value);
    }

    /// <summary>The game cannot start without its defaults, so a document that lacks them counts as unreadable.</summary>
    public bool IsUsable => Settings?.Defaults is not null;

    private static string? StoredJson => Host.Preferences.HasKey(DataKey) ? Host.Preferences.GetString(DataKey) : null;

    /// <summary>Reads the document again and announces it if it is another version.</summary>
    public static GameConfigData? Reload()
    {
        var before = mCurrentData?.Settings?.SettingID ?? "";
        Forget();
        if ((CurrentData?.Settings?.SettingID ?? "") != before)
            GameEvents.Trigger_GameConfigReloaded();
        return CurrentData;
    }

    public static void RemoveFromCache()
    {
        ModifiedTimeLastParsedConfig = "";
        Host.Preferences.DeleteKey(DataKey);
        Forget();
    }

    /// <summary>Stores this document, as <paramref name="json"/> when that is given, and makes it the current one.</summary>
    public void SaveToCache(string? json)
    {
        Host.Preferences.SetString(DataKey, string.IsNullOrEmpty(json) ? GameJson.Write(this) : json);
        mCurrentData = this;
    }

    internal static void Forget() => mCurrentData = null;

    private static GameConfigData? Read(string? json) => GameJson.Read<GameConfigData>(json) is { IsUsable: true } data ? data : null;
}
