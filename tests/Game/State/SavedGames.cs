using System.Text.Json;
using System.Text.Json.Nodes;
using Harborline.Services.Analytics;
using Microsoft.Data.Sqlite;

namespace Harborline.Game.Tests.State;

/// <summary>What the tests of the saved state look at and tamper with.</summary>
static class SavedGames
{
    public const string Token = "secret-token";

    /// <summary>A document in which every record appears with every member, none at its default.</summary>
    public static string EveryMember
    {
        get
        {
            using var file = typeof(SavedGames).Assembly.GetManifestResourceStream("EveryMember.json") ?? throw new FileNotFoundException();
            return JsonSerializer.Serialize(JsonElement.Parse(new StreamReader(file).ReadToEnd()), GameJson.Options);
        }
    }

    /// <summary>Runs a statement on the preferences of a game that is not running.</summary>
    public static void Tamper(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "preferences.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    extension(GameDriver game)
    {
        public string AnalyticsText => ReadShared(Path.Combine(game.Session.Folder.Root, AnalyticsJournal.RelativePath));

        public string LogText => ReadShared(Path.Combine(game.Session.Folder.Logs, "game.log"));

        /// <summary>The parameters of every event of that name that reached a sink.</summary>
        public List<JsonObject> Sent(string name, string sink = "product") =>
        [
            .. game.AnalyticsText.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line))
                .Where(line => (string?)line?["sink"] == sink && (string?)(line["event"] ?? line["set"]) == name)
                .Select(line => line?["data"]).OfType<JsonObject>(),
        ];

        /// <summary>Boots again on a disk that takes no more writes.</summary>
        public void RestartOnFullDisk()
        {
            game.Tolerate("disk is full");
            game.Relaunch(meanwhile: folder =>
                Tamper(folder, "CREATE TRIGGER full_disk BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk is full'); END"));
            game.WaitForBoot();
        }
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
