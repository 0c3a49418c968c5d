using Microsoft.Data.Sqlite;

namespace Harborline.Playtest.Driving;

/// <summary>A disk that fills up under the game: its preferences refuse every new value, as a full disk does, until there is room.</summary>
public static class DiskSpace
{
    /// <summary>What a full disk says, for the game's error about it to be tolerated.</summary>
    public const string FullMessage = "disk is full";

    public const string Fill =
        $"CREATE TRIGGER full_disk BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, '{FullMessage}'); END";

    public const string MakeRoom = "DROP TRIGGER full_disk";

    /// <summary>Runs a statement on the preferences in a data folder, whether a game plays in it or not.</summary>
    public static void Run(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "preferences.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    extension(GameDriver game)
    {
        /// <summary>Fills the disk of the running game; the error that its next save logs is expected.</summary>
        public void FillDisk()
        {
            game.Tolerate(FullMessage);
            Run(game.Session.Folder.Root, Fill);
        }

        public void MakeRoomOnDisk() => Run(game.Session.Folder.Root, MakeRoom);
    }
}
