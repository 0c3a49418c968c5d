using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Harborline.Server.Storage;

/// <summary>
/// The server's one SQLite file. Transactions take turns, within this process and with the operator's. Each commit waits for the
/// disk, so the turns that queue up meanwhile are committed together, and none is answered before its commit.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>Enough to share one wait for the disk among all the calls that a busy server has in hand.</summary>
    private const int MostTurnsAtOnce = 64;

    private readonly BlockingCollection<ITurn> turns = [];
    private readonly Transaction transaction;
    private readonly Thread writer;

    private Database(Transaction transaction)
    {
        this.transaction = transaction;
        writer = new Thread(TakeTurns) { IsBackground = true, Name = FileName };
        writer.Start();
    }

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        CreateOwnerOnly(folder, path);

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Run(connection, Schema.SetUp);
            var transaction = new Transaction(connection);
            if (transaction.Run(Schema.Migrate))
                Run(connection, Schema.Compact);

            return new Database(transaction);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Completes once <paramref name="work"/> is committed, or has failed and left nothing behind.</summary>
    public Task<T> RunAsync<T>(Func<Transaction, T> work)
    {
        var turn = new Turn<T>(work);
        turns.Add(turn);
        return turn.Answer.Task;
    }

    public Task RunAsync(Action<Transaction> work) => RunAsync(sql =>
    {
        work(sql);
        return true;
    });

    /// <summary>Commits the turns that were asked for, then closes the file.</summary>
    public void Dispose()
    {
        if (turns.IsAddingCompleted)
            return;

        turns.CompleteAdding();
        writer.Join();
        transaction.Close();
        turns.Dispose();
    }

    private void TakeTurns()
    {
        var batch = new List<ITurn>(MostTurnsAtOnce);
        foreach (var first in turns.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MostTurnsAtOnce && turns.TryTake(out var next))
                batch.Add(next);

            try
            {
                transaction.RunTogether(batch);
            }
            catch (Exception failure)
            {
                // Even rolling back failed. The next turns try again; these hear why they could not be done.
                batch.ForEach(turn => turn.Fail(failure));
            }

            batch.Clear();
        }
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
