using System.Globalization;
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

    /// <summary>Makes the preferences refuse every new value, as a full disk does, until <see cref="MakeRoom"/>.</summary>
    public const string FillDisk = DiskSpace.Fill;

    public const string MakeRoom = DiskSpace.MakeRoom;

    /// <summary>Runs a statement on the preferences of a game, whether it is running or not.</summary>
    public static void Tamper(string dataFolder, string sql) => DiskSpace.Run(dataFolder, sql);

    /// <summary>Puts a raw JSON value at a path of dot-separated keys and indices into the stored document of a game not running.</summary>
    public static void Damage(string dataFolder, string path, string raw)
    {
        string file = Path.Combine(dataFolder, "preferences.db");
        using var connection = Open(file);
        using var command = new SqliteCommand("UPDATE preferences SET value = $value WHERE key = '_gd_'", connection);
        command.Parameters.AddWithValue("$value", Damaged(ReadDocument(file), path, raw));
        command.ExecuteNonQuery();
    }

    /// <summary>The document with a raw JSON value at a path of dot-separated keys and indices.</summary>
    public static string Damaged(string document, string path, string raw)
    {
        const string Mark = "@@damage@@";
        var root = JsonNode.Parse(document) ?? throw new InvalidDataException();
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(root, (node, step) => At(node, step) ?? throw new KeyNotFoundException(path));
        if (parent is JsonArray list)
            list[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = Mark;
        else
            parent[steps[^1]] = Mark;
        return root.ToJsonString().Replace($"\"{Mark}\"", raw, StringComparison.Ordinal);
    }

    /// <summary>The node at a path of dot-separated keys and indices; null when there is none.</summary>
    public static JsonNode? At(JsonNode? node, string path) =>
        path.Split('.').Aggregate(node, (at, step) => at is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)] : at?[step]);

    /// <summary>The saved document in a preferences file, or in a copy set aside.</summary>
    public static string ReadDocument(string file)
    {
        using var connection = Open(file);
        using var command = new SqliteCommand("SELECT value FROM preferences WHERE key = '_gd_'", connection);
        return command.ExecuteScalar() as string ?? "";
    }

    private static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        return connection;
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
            game.Relaunch(meanwhile: folder => Tamper(folder, FillDisk));
            game.WaitForBoot();
        }
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
