using Microsoft.Data.Sqlite;

namespace Harborline.Server.Storage;

/// <summary>The server's one SQLite file. Transactions take turns, within this process and with the operator's.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly SemaphoreSlim turn = new(1);
    private readonly Transaction transaction;

    private Database(SqliteConnection connection) => transaction = new Transaction(connection);

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        CreateOwnerOnly(folder, path);

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Run(connection, Schema.SetUp);
            var database = new Database(connection);
            if (database.transaction.Run(Schema.Migrate))
                Run(connection, Schema.Compact);

            return database;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public async Task<T> RunAsync<T>(Func<Transaction, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return transaction.Run(work);
        }
        finally
        {
            turn.Release();
        }
    }

    public Task RunAsync(Action<Transaction> work) => RunAsync(sql =>
    {
        work(sql);
        return true;
    });

    public void Dispose()
    {
        turn.Wait();
        transaction.Close();
        turn.Release();
    }

    private static void Run(SqliteConnection connection, string statements)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    /// <summary>SQLite gives its journal files the mode of the database, so the file is made here first.</summary>
    private static void CreateOwnerOnly(string folder, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        const UnixFileMode readWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(folder, readWrite | UnixFileMode.UserExecute);

        // Closing any handle to an open database would drop this process's locks on it, so an existing file is left alone.
        if (File.Exists(path))
            return;

        var creation = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = readWrite };
        File.Open(path, creation).Dispose();
    }
}
