/*
 * Starts a server on a temporary folder and measures how many calls it answers a second.
 * MeasureAsync sets the order: time calls, saves, then leaderboard reads with a hundred accounts
 * and again with all of them. RateAsync repeats ready-made bodies through CallAsync, which throws
 * on any refusal, so a rate counts accepted calls only. Body signs with the salt from the server's
 * own options, which is why the client is built after them.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Harborline.Server;
using Harborline.Server.Limits;

namespace Harborline.Playtest.Bench;

/// <summary>Loads a throw-away game server over loopback with 64 clients, which share the machine with it.</summary>
public sealed class ServerLoadBench
{
    private const int Clients = 64;
    private const int FullGroup = 100;
    private const int SaveBytes = 30_000;
    private const string EventId = "regatta";
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(2);

    private readonly HttpClient http;
    private readonly string salt;

    private ServerLoadBench(HttpClient http, string salt) => (this.http, this.salt) = (http, salt);

    public static async Task<ServerLoadResult> RunAsync(int accounts = 100_000)
    {
        var folder = Directory.CreateTempSubdirectory("harborline-bench-");
        try
        {
            // Limits as an operator would set them for a load this size, so that their cost is measured and nothing is turned away.
            var limits = new ClientLimits { NewAccountsAnHour = 1_000_000, CallsASecond = 1_000_000, StoredBytesADay = int.MaxValue };
            var options = new ServerOptions { DataFolder = folder.FullName, StoreFolder = WriteStore(folder), Limits = limits };
            // The client and the server are disposed on leaving the try block, before the finally
            // block deletes the folder they work in.
            using var server = GameServer.Start(options);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
            return await new ServerLoadBench(http, options.Salt).MeasureAsync(accounts);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string WriteStore(DirectoryInfo folder)
    {
        var store = folder.CreateSubdirectory("store");
        var events = new[] { new { k = EventId, sts = DateTimeOffset.UtcNow.AddDays(-1).ToUnixTimeSeconds(), dd = 7 } };
        File.WriteAllText(
            Path.Join(store.CreateSubdirectory("harborline/Config/200.android").FullName, "Config.json"),
            JsonSerializer.Serialize(new { Settings = new { defaults = new { }, events } }));
        return store.FullName;
    }

    /// <summary>
    /// Many small members, like a real save: they cost more to parse and to escape than one long text. It carries the credentials
    /// of a signed-in game, which the server takes out and seals.
    /// </summary>
    private static string SavedGame(int player)
    {
        // The save holds this same object, so boats added by the loop below end up in the save.
        var boats = new JsonObject();
        var save = new JsonObject { ["sid"] = SaveIdOf(player), ["opt"] = new JsonObject(), ["clid"] = "1", ["gs"] = new JsonObject(), ["bts"] = boats };
        save["meta"] = new JsonObject { ["fire_auth"] = "token", ["playgames_id"] = SignInKeyOf(player) };
        // The length is summed from the text of single members rather than by writing out the
        // whole save each time; boat1 counts for 28 characters. The rest of the save comes on top,
        // so the result is only about 30,000 characters.
        for (var size = 0; size < SaveBytes; size += $"\"boat{boats.Count}\":{{\"k\":\"boat{boats.Count}\",\"l\":3}},".Length)
            boats[$"boat{boats.Count}"] = new JsonObject { ["k"] = $"boat{boats.Count}", ["l"] = 3 };

        return save.ToJsonString();
    }

    /// <summary>
    /// Adding one keeps player 0 from getting the empty Guid: its id starts with 00000001.
    /// </summary>
    private static string SaveIdOf(int player) => new Guid(player + 1, 0, 0, new byte[8]).ToString();

    private static string SignInKeyOf(int player) => $"{player + 1:x64}";

    private async Task<ServerLoadResult> MeasureAsync(int accounts)
    {
        // The bodies are built and signed before the clock starts, so that work is not part of the
        // rate.
        var timeCalls = await RateAsync("players/session/time", [.. Enumerable.Range(0, Clients).Select(player => Body(player, []))]);
        var saves = await RateAsync(
            "players/data/save",
            [.. Enumerable.Range(0, Clients).Select(player => Body(player, new() { ["state"] = SavedGame(player), ["playGamesId"] = SignInKeyOf(player) }))]);

        // Player 0 joins alone and first, because the reader's body needs the id of the group it
        // was put in.
        var group = (string?)(await JoinAsync(0))["groupId"];
        byte[][] reader = [Body(0, new() { ["eventId"] = EventId, ["leaderboardId"] = group })];
        // The upper end is exclusive: players 1 to 99 join here and make 100 with player 0, and
        // the later call goes on from player 100.
        await JoinAllAsync(1, FullGroup);
        var readsWithFew = await RateAsync("players/tournament/leaderboard", reader);
        await JoinAllAsync(FullGroup, accounts);
        var readsWithMany = await RateAsync("players/tournament/leaderboard", reader);
        // There is a single reader, so its calls do not overlap and the rate turns into a
        // duration: 500 reads a second are 2 ms each.
        return new ServerLoadResult(timeCalls, saves, 1000 / readsWithFew, 1000 / readsWithMany, accounts);
    }

    private Task JoinAllAsync(int from, int to) =>
        Parallel.ForAsync(from, to, new ParallelOptions { MaxDegreeOfParallelism = Clients }, async (player, _) => await JoinAsync(player));

    private Task<JsonObject> JoinAsync(int player) =>
        CallAsync("players/tournament/autoJoin", Body(player, new() { ["eventId"] = EventId, ["tierId"] = "1" }));

    /// <summary>Calls a second, with one client to each body, each sending again as soon as it is answered.</summary>
    private async Task<double> RateAsync(string path, byte[][] bodies)
    {
        // The rate of the warm-up is thrown away.
        await RepeatAsync(WarmUp);
        return await RepeatAsync(Window);

        async Task<double> RepeatAsync(TimeSpan duration)
        {
            var watch = Stopwatch.StartNew();
            var counts = await Task.WhenAll(bodies.Select(async body =>
            {
                var count = 0;
                for (; watch.Elapsed < duration; count++)
                    await CallAsync(path, body);

                return count;
            }));
            // Calls under way when the time is up are still finished and counted, so the sum is
            // divided by the time really taken, not by the duration asked for.
            return counts.Sum() / watch.Elapsed.TotalSeconds;
        }
    }

    private async Task<JsonObject> CallAsync(string path, byte[] body)
    {
        using var response = await http.PostAsync(path, new ByteArrayContent(body));
        var reply = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
        // An error can also come inside a successful response, so the status alone does not
        // decide.
        return reply?["data"] is JsonObject data && !data.ContainsKey("error")
            ? data
            : throw new InvalidOperationException($"{path} was refused: {reply}");
    }

    private byte[] Body(int player, JsonObject fields)
    {
        fields["playerId"] = $"player-{player}";
        fields["saveId"] = SaveIdOf(player);
        // The signature covers this exact string, and the same string is sent; writing the fields
        // out a second time could break the match. The caller's object is changed by the two ids
        // added above.
        var data = fields.ToJsonString();
        return JsonSerializer.SerializeToUtf8Bytes(new { signature = Server.Api.RequestSignature.Sign(salt, data), data });
    }
}
