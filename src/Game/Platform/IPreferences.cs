namespace Harborline.Game.Platform;

/// <summary>Values by key, kept across runs. A value of another type than the one asked for reads as absent.</summary>
public interface IPreferences
{
    /// <summary>The stored values could not be read. Until <see cref="SetAside"/>, changes are kept in memory only.</summary>
    bool IsDamaged { get; }

    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0);
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes every change since the last flush: all of them, or none.</summary>
    /// <exception cref="IOException">Nothing was written; the next flush tries again.</exception>
    void Flush();

    /// <summary>Deletes everything, stores these texts and flushes, as one step.</summary>
    /// <exception cref="IOException">Nothing has changed, in memory or on disk.</exception>
    void ReplaceAll(IReadOnlyDictionary<string, string> texts);

    /// <summary>Tries again to read a damaged store.</summary>
    void Reopen();

    /// <summary>Keeps what is stored now in a file of its own. A damaged store then starts afresh; a sound one goes on unchanged.</summary>
    /// <exception cref="IOException">The copy could not be made.</exception>
    void SetAside();
}

public static partial class Host
{
    public static IPreferences Preferences => Get<IPreferences>();
}
