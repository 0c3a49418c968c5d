namespace Harborline.Game.State.Saving;

/// <summary>The way out of an unreadable save: a copy of the last document that loaded, kept outside the preferences.</summary>
public static class SaveRecovery
{
    private const string BackupPath = "/last-good-save.json";

    public static bool HasBackup => ReadBackup() is not null;

    public static void KeepBackup(string document)
    {
        // Written beside the old copy first, so that dying halfway cannot cost both.
        const string draftPath = BackupPath + ".new";
        try
        {
            FileHelper.WriteAllText(draftPath, document);
            File.Move(FileHelper.DataPath + draftPath, FileHelper.DataPath + BackupPath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The save could not be backed up: " + error.Message);
        }
    }

    /// <summary>Keeps a copy of the stored data as it is, beside it, before a repaired save replaces it.</summary>
    public static void KeepDamaged()
    {
        try
        {
            Host.Preferences.SetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The damaged save could not be kept aside: " + error.Message);
        }
    }

    /// <summary>
    /// Sets the damaged data aside and leaves the copy, or no save at all, for the next boot. False when the disk refuses.
    /// </summary>
    public static bool Recover()
    {
        var preferences = Host.Preferences;
        try
        {
            preferences.SetAside();
            if (ReadBackup() is { } backup)
                preferences.SetString(GameStateSaveManager.GameDataPrefsKey, backup);
            else
                preferences.DeleteKey(GameStateSaveManager.GameDataPrefsKey);
            preferences.Flush();
            return true;
        }
        catch (Exception error)
        {
            Log.Error("The damaged save could not be set aside: " + error.Message);
            return false;
        }
    }

    private static string? ReadBackup()
    {
        try
        {
            string? document = FileHelper.Exists(BackupPath) ? FileHelper.ReadAllText(BackupPath) : null;
            return GameStateSaveManager.ReadCopy(document) is null ? null : document;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The backup of the save could not be read: " + error.Message);
            return null;
        }
    }
}
