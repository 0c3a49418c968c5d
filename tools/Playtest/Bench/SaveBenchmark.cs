/*
 * Boots a game with every season's harbour automated and times what is done with its save:
 * writing, committing, parsing, repairing, and moving the time on. The document is written out
 * once at the start, and the commits and the load reuse that text. The other measurements work on
 * the live state and change it as they go, one after another. Commit uses a database of its own,
 * so that the disk's share can be told apart from the rest of a save.
 */
using Microsoft.Data.Sqlite;

namespace Harborline.Playtest.Bench;

/// <summary>Saving, loading and crediting an absence in the last season, with every harbour built and every boost running.</summary>
public sealed class SaveBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(FinishEverySeason, options);
        var state = game.State;
        string document = GameJson.Write(state);

        var save = Cost.Of(() =>
        {
            // An unchanged document would not be written.
            state.TimeSpentInGame++;
            GameStateSaveManager.Instance.Save();
        }, 200);
        var (relaxed, durable) = (Commit(game.Session.Folder.Root, document, "NORMAL"), Commit(game.Session.Folder.Root, document, "FULL"));
        var load = Cost.Of(() => GameJson.Parse<GameState>(document), 200);
        var check = Cost.Of(() => SaveCheck.Repair(state), 200);
        // One update's worth of game time in each call, so the cost is that of a single frame.
        var frame = Cost.Of(() => GameStateManager.Instance.AddSeconds(1.0 / Clock.UpdatesPerSecond, TimestepReason.Ticks), 5000);
        var absence = Cost.Of(() =>
        {
            // The boosts have to be started again in each call, because 30 days outlast them and
            // later calls would otherwise have no timers to cut the absence.
            StartEveryBoost(state);
            GameStateManager.Instance.AddSeconds(TimeSpan.FromDays(30).TotalSeconds, TimestepReason.Sync);
        }, 200);
        return
        [
            new("late game: size of the save", document.Length / 1000.0, "KB"),
            new("late game: save", save.Milliseconds, "ms", 5),
            new("late game: commit of the save, not waiting for the disk", relaxed.Milliseconds, "ms"),
            new("late game: commit of the save, waiting for the disk", durable.Milliseconds, "ms"),
            new("late game: load", load.Milliseconds, "ms"),
            new("late game: check of the numbers of a loaded save", check.Milliseconds, "ms"),
            new("late game: time step of a frame", frame.Milliseconds, "ms"),
            new("late game: allocated by that step", frame.Bytes, "bytes", 0),
            new("late game: 30 days away", absence.Milliseconds, "ms", 10),
        ];
    }

    /// <summary>
    /// The commit of a save beside the game's preferences, on the same disk: with synchronous FULL the commit waits until the
    /// disk has the save, which is what lets it outlive a power cut; NORMAL leaves that to the system.
    /// </summary>
    private static Cost Commit(string folder, string document, string synchronous)
    {
        string path = Path.Combine(folder, $"commit-{synchronous}.db");
        // Without pooling, closing the connection really lets go of the file, so that it can be
        // deleted below.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        // The table is created without IF NOT EXISTS, so a database left behind under this name
        // would make this throw; the deletion at the end keeps a second run in the same folder
        // working.
        Execute(connection, $"PRAGMA journal_mode = WAL; PRAGMA synchronous = {synchronous}; CREATE TABLE preferences (key TEXT PRIMARY KEY, value)");
        var turn = 0;
        var cost = Cost.Of(() =>
        {
            using var transaction = connection.BeginTransaction();
            // The turn number makes the text differ in each commit. Cost.Of calls this 400 times,
            // warm-up included, so the suffixes run from 0 to 399 over the same row.
            Execute(connection, "INSERT OR REPLACE INTO preferences (key, value) VALUES ('_gd_', $value)", document + turn++);
            transaction.Commit();
        }, 200);
        connection.Close();
        // In WAL mode SQLite keeps two more files beside the database. It may have removed them on
        // closing, and File.Delete accepts a file that is not there.
        foreach (var part in new[] { path, path + "-wal", path + "-shm" })
            File.Delete(part);
        return cost;
    }

    private static void Execute(SqliteConnection connection, string sql, string? value = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (value is not null)
            command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private static void FinishEverySeason(GameState state)
    {
        foreach (var season in GameSettingsManager.Instance.Settings?.Seasons ?? [])
        {
            // The location is switched first, since the lines below reach the harbour through
            // CurrentLocationState. The last season in the settings stays the current one.
            state.CurrentLocationId = season.LocationId;
            state.CurrentLocationState.IsUnlocked = true;
            GameStateQuery.Instance.InvalidateHighestUnlockedLocation();
            Harbours.Automate(state.CurrentLocationState, lines: int.MaxValue);
        }

        GameSettingsManager.Instance.ClearCache();
    }

    /// <summary>Every timer that ends during an absence cuts it into one more slice.</summary>
    private static void StartEveryBoost(GameState state)
    {
        // Captains get 60, 120, 180 seconds and so on, so that no two boosts end together and each
        // makes a slice of its own.
        int minutes = 0;
        foreach (var captain in state.AllSeasonLocationStates.Values.SelectMany(location => location.Captains))
            TimerManager.Instance.SetTimeLeft(captain.ActiveTimerId, 60 * ++minutes);
    }
}
