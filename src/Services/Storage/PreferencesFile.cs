using Microsoft.Data.Sqlite;

namespace Harborline.Services.Storage;

/// <summary>The SQLite file behind <see cref="SqlitePreferences"/>.</summary>
internal sealed class PreferencesFile : IDisposable
{
    private readonly SqliteConnection connection;

    /// <summary>Opens the file, making it first when there is none.</summary>
    public PreferencesFile(string path)
    {
        if (!File.Exists(path))
            Create(path);
        connection = Connect(path, SqliteOpenMode.ReadWrite);
    }

    /// <summary>
    /// One text of the file, read as from a disk that takes no writes: without the journal's index, which opening the file
    /// normally makes, and without what the journal holds that has not reached the file yet. Null where there is none.
    /// </summary>
    public static string? ReadOnce(string path, string key)
    {
        if (!File.Exists(path))
            return null;

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var select = Command(connection, "SELECT value FROM preferences WHERE key = $key");
            select.Parameters.AddWithValue("$key", key);
            return select.ExecuteScalar() as string;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>The names under which SQLite keeps the parts of the database at <paramref name="path"/>.</summary>
    public static string[] PartsOf(string path) => [path, path + "-wal", path + "-shm"];

    /// <exception cref="SqliteException">The file is not a sound store.</exception>
    public Dictionary<string, object> ReadAll()
    {
        using var check = Command(connection, "PRAGMA quick_check");
        if (check.ExecuteScalar() is not "ok")
            throw new SqliteException("The file fails its integrity check.", SQLitePCL.raw.SQLITE_CORRUPT);

        using var select = Command(connection, "SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    /// <summary>Stores the values in one transaction; null deletes a key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = Command(connection, value == null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void CopyTo(string path)
    {
        using var copy = Connect(path, SqliteOpenMode.ReadWriteCreate);
        connection.BackupDatabase(copy);
    }

    public void Dispose() => connection.Dispose();

    /// <summary>The file gets its name only once it has its table, so one without the table is damaged and never a new one.</summary>
    private static void Create(string path)
    {
        var unfinished = path + ".new";
        foreach (var leftOver in PartsOf(unfinished).Concat(PartsOf(path)))
            File.Delete(leftOver);

        using (var connection = Connect(unfinished, SqliteOpenMode.ReadWriteCreate))
        using (var create = Command(connection, "CREATE TABLE preferences (key TEXT PRIMARY KEY, value); PRAGMA journal_mode = WAL"))
            create.ExecuteNonQuery();
        File.Move(unfinished, path);
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();

            // A commit waits for the disk: a save that was made must outlive a power cut, not only a crash of the game.
            using var durable = Command(connection, "PRAGMA synchronous = FULL");
            durable.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
