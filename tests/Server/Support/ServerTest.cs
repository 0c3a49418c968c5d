/*
 * Sets up a temporary folder, a configuration and a running server for a test, and takes them down
 * again afterwards. The test framework makes a new instance for each test, so no test sees
 * another's data. Tests reach the server in three ways: through Player over HTTP, through Operate
 * with the operator's commands on the same folders, and through Dump, which reads the database
 * file directly. Dispose also fails the test if the server logged an error.
 */
using System.Net;
using System.Text.Json;
using Harborline.Server.Operations;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Server.Tests.Support;

/// <summary>Gives each test its own server on loopback, with a small store and a clock that it can move.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Regatta = "regatta";
    protected const string ConfigPath = "harborline/Config/200.android/Config.json";
    /// <summary>
    /// The clock and the configured event both start at this moment, so the event has just opened
    /// when a test begins.
    /// </summary>
    protected static readonly DateTimeOffset Opening = new(2030, 6, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harborline-server-");

    protected ServerTest()
    {
        // The configuration is written before the server starts, so no request can meet an empty
        // store.
        WriteConfig(maxFriends: 2);
        Options = new ServerOptions
        {
            DataFolder = Path.Join(folder.FullName, "data"),
            StoreFolder = StorePath(""),
            Time = Time,
            LogError = Errors.Add,
        };
        Server = GameServer.Start(Options);
        Http = ClientOf(Server.Address);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the clock and the error list
    /// exist when the options take them. This clock moves only when a test advances it.
    /// </summary>
    protected FakeTimeProvider Time { get; } = new(Opening);

    protected List<string> Errors { get; } = [];

    protected ServerOptions Options { get; }

    protected GameServer Server { get; }

    protected HttpClient Http { get; }

    public void Dispose()
    {
        // The client and the server stop before the folder is deleted, since the server's database
        // lies in it. A test may have disposed of the server already, so that call must bear being
        // made twice.
        Http.Dispose();
        Server.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // This check comes last, so that errors logged while stopping count too and a failure here
        // does not leave the folder behind.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A proxy set on the machine would come between the test and loopback, and automatic
    /// decompression would hide the form in which a body was sent.
    /// </summary>
    protected static HttpClient ClientOf(string address) =>
        new(new SocketsHttpHandler { UseProxy = false, AutomaticDecompression = DecompressionMethods.None }) { BaseAddress = new(address) };

    protected Player NewPlayer() => new(Http);

    /// <summary>A player whom the server has seen, and whom the operator can therefore name.</summary>
    protected async Task<Player> KnownPlayer()
    {
        var player = NewPlayer();
        await player.Call("players/session/start");
        return player;
    }

    /// <summary>
    /// An empty path gives the store folder itself, which is how the options name it.
    /// </summary>
    protected string StorePath(string path) => Path.Join(folder.FullName, "store", path);

    protected void WriteToStore(string path, string text)
    {
        // Missing parent folders are made and existing ones are left alone. The file is then
        // replaced whole, so a test can change the store while the server runs.
        new FileInfo(StorePath(path)).Directory?.Create();
        File.WriteAllText(StorePath(path), text);
    }

    protected void WriteConfig(int maxFriends) => WriteToStore(ConfigPath, JsonSerializer.Serialize(new
    {
        Settings = new
        {
            defaults = new { maxFriends },
            captains = new[] { new { id = "ada", r = 0 }, new { id = "bo", r = 2 }, new { id = "cy", r = 2 }, new { id = "di", r = 3 } },
            events = new[] { new { k = Regatta, sts = Opening.ToUnixTimeSeconds(), dd = 2 } },
            consumableBoosts = new[] { new { k = "boost_x2" } },
            lootTables = new[] { new { tid = "rares" } },
        },
    }));

    /// <summary>Runs an operator's command beside the running server, as a second process would.</summary>
    protected (int ExitCode, string Output) Operate(params string[] arguments)
    {
        // Normal output and errors go into one writer, so a caller finds a command's message in
        // the same text whether it succeeded or not.
        var output = new StringWriter();
        // The folders of the running server are added to each command, so the two meet in the same
        // database and store.
        var command = ServerCommands.Create().Parse([.. arguments, "--data-dir", Options.DataFolder, "--store", Options.StoreFolder]);
        return (command.Invoke(new() { Output = output, Error = output }), output.ToString());
    }

    /// <summary>Everything in the database, as text.</summary>
    protected string Dump()
    {
        // A pooled connection would keep the file open after this method, and on some systems an
        // open file cannot be deleted with its folder.
        using var connection = new SqliteConnection($"Data Source={Path.Join(Options.DataFolder, "server.db")};Pooling=false");
        connection.Open();
        // The table names come from the schema, so a new table is included without a change here.
        // Cells are joined without table or column names, so two texts show that something differs
        // but not where.
        return string.Join('\n', Cells("SELECT name FROM sqlite_schema WHERE type = 'table'").SelectMany(t => Cells($"SELECT * FROM {t}")));

        List<object> Cells(string query)
        {
            using var command = new SqliteCommand(query, connection);
            using var reader = command.ExecuteReader();
            var cells = new List<object>();
            while (reader.Read())
                cells.AddRange(Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue));

            return cells;
        }
    }
}
