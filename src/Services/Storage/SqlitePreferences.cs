/*
 * Answers reads from a dictionary loaded whole at opening, and notes the names of altered keys
 * until Flush writes them through PreferencesFile. When the file cannot be opened for a reason
 * other than the disk, the store counts as damaged: it has no file, changes stay in memory and
 * Flush does nothing. Reopen tries the same file again, while SetAside moves it away first and so
 * starts an empty one.
 */
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Harborline.Services.Storage;

/// <summary>Preferences that are read from memory and flushed to an SQLite file, the changed keys in one transaction.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    private readonly string path;
    /// <summary>
    /// A key listed here but absent from the values is a deletion: Flush passes null for it, which
    /// removes its row.
    /// </summary>
    private readonly HashSet<string> changed = [];
    /// <summary>
    /// Holds the types that SQLite returns, long and double for numbers; the setters widen to them,
    /// so a value reads alike before and after a reload.
    /// </summary>
    private Dictionary<string, object> values = [];
    private PreferencesFile? file;

    /// <exception cref="SessionException">The disk is at fault, so the player must not be offered to give up a sound save.</exception>
    public SqlitePreferences(string path)
    {
        this.path = path;
        if (TryOpen() is SqliteException { SqliteErrorCode: SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY or SQLITE_CANTOPEN } error)
            throw new SessionException($"The saved game {path} cannot be opened. Check that the disk has room. {error.Message}", error);
    }

    public bool IsDamaged => file == null;

    /// <summary>One text of the preferences at <paramref name="path"/>, read without writing anything beside the file.</summary>
    public static string? ReadWithoutWriting(string path, string key) => PreferencesFile.ReadOnce(path, key);

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is long value ? (int)value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    public void Flush()
    {
        if (file == null || changed.Count == 0)
            return;

        try
        {
            file.Write(changed.Select(key => (key, values.GetValueOrDefault(key))));
            // Reached only after the commit, so a failed write keeps its keys for the next flush.
            changed.Clear();
        }
        catch (SqliteException error)
        {
            throw new IOException("The preferences could not be written: " + error.Message, error);
        }
    }

    public void ReplaceAll(IReadOnlyDictionary<string, string> texts)
    {
        // Flush returns quietly without a file, so the replacement would pass for saved.
        if (IsDamaged)
            throw new IOException("The preferences are damaged.");

        var before = values;
        // Old keys count too: replacing a and b by b and c deletes a and writes b and c.
        changed.UnionWith(before.Keys.Concat(texts.Keys));
        values = texts.ToDictionary(text => text.Key, text => (object)text.Value);
        try
        {
            Flush();
        }
        catch (IOException)
        {
            values = before;
            throw;
        }
    }

    public void Reopen()
    {
        if (IsDamaged)
            TryOpen();
    }

    public void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        // A readable store is copied and stays in use, without changes not yet flushed; a damaged
        // one is moved.
        if (file != null)
        {
            try
            {
                file.CopyTo(aside);
            }
            catch (SqliteException error)
            {
                throw new IOException("The preferences could not be copied: " + error.Message, error);
            }

            return;
        }

        // The journal moves along under the matching name, as it may hold commits that the main
        // file lacks.
        foreach (var (from, to) in PreferencesFile.PartsOf(path).Zip(PreferencesFile.PartsOf(aside)))
        {
            if (File.Exists(from))
                File.Move(from, to, overwrite: true);
        }

        Reopen();
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    private Exception? TryOpen()
    {
        try
        {
            file = new PreferencesFile(path);
            values = file.ReadAll();
            changed.Clear();
            return null;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be read: {error.Message}");
            // Closes a file that opened but failed its reading; the null it leaves marks the store
            // as damaged.
            Dispose();
            return error;
        }
    }

    private void Set(string key, object value)
    {
        // The type counts as well: a long 1 does not equal a double 1, so that change is stored.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        changed.Add(key);
    }
}
