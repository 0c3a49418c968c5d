using Microsoft.Data.Sqlite;

namespace Harborline.Server.Storage;

/// <summary>
/// The statements of one turn at the database. They are written as interpolated strings, and every hole is bound as a
/// parameter: there is no way to paste a value into the SQL.
/// </summary>
internal sealed class Transaction(SqliteConnection connection)
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private bool discarded;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public long? Number(FormattableString query) => Bind(query).ExecuteScalar() as long?;

    public string? Text(FormattableString query) => Bind(query).ExecuteScalar() as string;

    public bool Any(FormattableString query) => Bind(query).ExecuteScalar() is not null;

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(query).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    /// <summary>Nothing written in this turn will be kept.</summary>
    public void Discard() => discarded = true;

    internal T Run<T>(Func<Transaction, T> work)
    {
        discarded = false;
        Execute($"BEGIN IMMEDIATE");
        try
        {
            var result = work(this);
            if (!discarded)
                Execute($"COMMIT");

            return result;
        }
        finally
        {
            // After some failures, a full disk among them, SQLite has already rolled back by itself.
            if (IsOpen)
                Execute($"ROLLBACK");
        }
    }

    /// <summary>
    /// Runs each turn inside a savepoint of one transaction, so that a turn that fails or discards its work leaves the others theirs,
    /// and answers them after the one commit that they share.
    /// </summary>
    internal void RunTogether(IReadOnlyList<ITurn> turns)
    {
        for (var start = 0; start < turns.Count;)
            start = RunTogether(turns, start);
    }

    /// <summary>Returns the first turn that is still to be run.</summary>
    private int RunTogether(IReadOnlyList<ITurn> turns, int start)
    {
        var worked = new List<ITurn>(turns.Count - start);
        var next = start;
        try
        {
            Execute($"BEGIN IMMEDIATE");
            for (; next < turns.Count; next++)
            {
                var turn = turns[next];
                discarded = false;
                Execute($"SAVEPOINT turn");
                try
                {
                    turn.Work(this);
                    worked.Add(turn);
                }
                catch (Exception failure)
                {
                    turn.Fail(failure);

                    // After some failures, a full disk among them, SQLite has undone the whole transaction by itself.
                    if (!IsOpen)
                    {
                        worked.ForEach(undone => undone.Fail(failure));
                        return next + 1;
                    }

                    discarded = true;
                }

                if (discarded)
                    Execute($"ROLLBACK TO turn");

                Execute($"RELEASE turn");
            }

            Execute($"COMMIT");
        }
        catch (Exception failure)
        {
            // Beginning, a savepoint or the commit failed: nothing of this transaction is kept, and the rest would fail alike.
            foreach (var turn in worked.Concat(turns.Skip(next)))
                turn.Fail(failure);

            return turns.Count;
        }
        finally
        {
            if (IsOpen)
                Execute($"ROLLBACK");
        }

        worked.ForEach(turn => turn.Commit());
        return turns.Count;
    }

    internal void Close()
    {
        foreach (var command in prepared.Values)
            command.Dispose();

        connection.Dispose();
    }

    private bool IsOpen => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    private SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
            prepared[statement.Format] = command = Prepare(statement);

        for (var i = 0; i < statement.ArgumentCount; i++)
            command.Parameters[i].Value = statement.GetArgument(i) ?? DBNull.Value;

        return command;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var names = Enumerable.Range(0, statement.ArgumentCount).Select(i => $"$p{i}").ToArray();
        var command = connection.CreateCommand();
        command.CommandText = string.Format(statement.Format, [.. names]);
        foreach (var name in names)
            command.Parameters.AddWithValue(name, DBNull.Value);

        return command;
    }
}
