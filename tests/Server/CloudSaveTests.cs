using System.Net;
using System.Security.Cryptography;
using System.Text;
using Harborline.Server.Tests.Support;
using Microsoft.Data.Sqlite;
using Xunit.Sdk;

namespace Harborline.Server.Tests;

public sealed class CloudSaveTests : ServerTest
{
    [Fact]
    public async Task The_latest_upload_is_kept_without_its_sign_in_token_and_a_bad_one_leaves_it_alone()
    {
        var player = NewPlayer();
        Assert.Null(await player.FindSave());

        await player.Save(player.Document(900));
        await player.Save(player.Document(20, ""","meta":{"fire_auth":"secret","refby":"É+"},"mktc":1.0E+300"""));
        await player.Save("{}");

        Assert.Equal(player.Document(20, ""","meta":{"refby":"É+"},"mktc":1.0E+300"""), await player.FindSave());
    }

    [Fact]
    public async Task A_fresh_install_finds_the_longest_game_of_its_sign_in_and_restoring_leads_back_to_that_account()
    {
        var old = NewPlayer() with { PlayGamesId = SignInKey() };
        var signedIn = $$""","meta":{"playgames_id":"{{old.PlayGamesId}}"}""";
        await old.Save(old.Document(5000, signedIn));
        var fresh = NewPlayer() with { PlayGamesId = old.PlayGamesId };
        await fresh.Save(fresh.Document(3, signedIn));

        // Proving the sign-in key gives back the save id that was sealed with it: the restored game speaks for the old account.
        Assert.Equal(old.Document(5000, signedIn), await fresh.FindSave());

        var restored = NewPlayer() with { SaveId = old.SaveId };
        await restored.Save(restored.Document(10));
        Assert.Equal(old.Document(5000, ""","meta":{}"""), await restored.FindSave());
        Assert.Equal(await old.InviteCode(), await restored.InviteCode());

        // Having no sign-in is not something two players have in common, and another key opens nothing.
        Assert.Null(await NewPlayer().FindSave());
        Assert.Null(await (NewPlayer() with { PlayGamesId = SignInKey() }).FindSave());
    }

    [Fact]
    public async Task Neither_the_save_id_nor_the_sign_in_key_is_anywhere_in_the_databases_bytes()
    {
        var player = NewPlayer() with { PlayGamesId = SignInKey() };
        var signedIn = $$""","meta":{"playgames_id":"{{player.PlayGamesId}}","fire_auth":"{{SignInKey()}}"}""";
        await player.Save(player.Document(40, signedIn));
        await player.SetName("Skipper");
        await player.Call("players/friends/get", ("state", player.Document(41, signedIn)));
        WriteToStore("mine.json", player.Document(41, signedIn));
        Operate("restore", player.Id);
        Operate("restore", player.Id, "--now", "--file", StorePath("mine.json"));

        var found = await (NewPlayer() with { PlayGamesId = player.PlayGamesId }).FindSave();
        Assert.Equal(player.Document(40, $$""","meta":{"playgames_id":"{{player.PlayGamesId}}"}"""), found);

        AssertNowhereIn(Options.DataFolder, player.SaveId, player.PlayGamesId);
        Server.Dispose();
        AssertNowhereIn(Options.DataFolder, player.SaveId, player.PlayGamesId);
    }

    [Fact]
    public async Task A_database_of_the_old_format_loses_its_credentials_on_the_first_start_and_its_players_carry_on()
    {
        var folder = StorePath("../old");
        var player = NewPlayer() with { PlayGamesId = SignInKey() };
        var signedIn = $$""","meta":{"refby":"x","playgames_id":"{{player.PlayGamesId}}"}""";
        WriteOldDatabase(folder, player, [.. Enumerable.Range(1, 5).Select(copy => player.Document(100 * copy, signedIn))]);
        Assert.Throws<TrueException>(() => AssertNowhereIn(folder, player.SaveId, player.PlayGamesId));

        using (var server = GameServer.Start(Options with { DataFolder = folder }))
        {
            using var http = ClientOf(server.Address);
            var again = player with { Http = http, PlayGamesId = "" };
            var restore = Assert.Single(await again.Call("players/session/start"));
            Assert.Equal(("force_restore", player.StoredDocument(500, ""","meta":{"refby":"x"}""")), (restore.Key, (string?)restore.Value));

            // Of the five copies the newest three are left; the longest-played of them comes back with the key that opens it.
            var elsewhere = NewPlayer() with { Http = http, PlayGamesId = player.PlayGamesId };
            Assert.Equal(player.Document(500, signedIn), await elsewhere.FindSave());
            Assert.Equal([300.0, 400.0, 500.0], TimesPlayed(folder));
        }

        AssertNowhereIn(folder, player.SaveId, player.PlayGamesId);
    }

    [Fact]
    public async Task An_account_keeps_only_its_newest_copies_whatever_player_ids_it_sends()
    {
        var player = NewPlayer();
        foreach (var (id, timePlayed) in new[] { ("a", 9000.0), ("b", 10), ("c", 20), ("d", 30), ("b", 40) })
        {
            await (player with { Id = id }).Save(player.Document(timePlayed));
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal([20.0, 30.0, 40.0], TimesPlayed(Options.DataFolder));
        Assert.Equal(player.Document(40), await player.FindSave());
    }

    [Fact]
    public async Task A_body_beyond_the_bound_is_refused_as_too_large_and_one_within_it_is_stored()
    {
        var player = NewPlayer();
        await player.Save(Padded(GameServer.MaxBodyBytes - 2_000));

        // The server refuses as soon as it reads the length, so the body is held back until it says go on: sent anyway, the
        // refusal can close the connection under a client that is still writing, and the client sees a broken pipe instead.
        using var patient = new HttpClient(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(1) })
        {
            BaseAddress = Http.BaseAddress,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, "players/data/save")
        {
            Content = new StringContent(player.Body(("state", Padded(GameServer.MaxBodyBytes)))),
        };
        request.Headers.ExpectContinue = true;
        using var response = await patient.SendAsync(request);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Contains($"{GameServer.MaxBodyBytes}", await response.Content.ReadAsStringAsync());
        Assert.Equal(Padded(GameServer.MaxBodyBytes - 2_000), await player.FindSave());

        string Padded(int length) => player.Document(7, $$""","pad":"{{new string('x', length)}}","cb":1""");
    }

    private static string SignInKey() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Fails when a credential is in any file of the database, in any form in which SQLite or JSON could have put it.</summary>
    private static void AssertNowhereIn(string folder, params string[] credentials)
    {
        var forms = credentials.SelectMany(credential => new[] { credential, credential.ToUpperInvariant(), credential.Replace("-", "") })
            .SelectMany(form => new[] { Encoding.UTF8.GetBytes(form), Encoding.Unicode.GetBytes(form) });
        foreach (var path in Directory.GetFiles(folder, "server.db*"))
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            Assert.True(forms.All(form => bytes.AsSpan().IndexOf(form) < 0), $"{Path.GetFileName(path)} holds a credential.");
        }
    }

    private static List<double> TimesPlayed(string folder)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Join(folder, "server.db")};Pooling=false");
        connection.Open();
        using var query = new SqliteCommand("SELECT time_played FROM saves ORDER BY time_played", connection);
        using var reader = query.ExecuteReader();
        var times = new List<double>();
        while (reader.Read())
            times.Add(reader.GetDouble(0));

        return times;
    }

    /// <summary>
    /// A server.db as the server wrote it before it kept no credentials: its tables by the same statements, its rows as it stored
    /// them. The account has a copy under each of several player ids, one restore waiting for its session and one on its notices.
    /// </summary>
    private static void WriteOldDatabase(string folder, Player player, string[] copies)
    {
        Directory.CreateDirectory(folder);
        using var connection = new SqliteConnection($"Data Source={Path.Join(folder, "server.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY, save_id_hash BLOB NOT NULL UNIQUE, public_id TEXT NOT NULL UNIQUE, first_seen INTEGER NOT NULL,
                name TEXT, folded_name TEXT UNIQUE, invite_code TEXT UNIQUE, referred_by INTEGER REFERENCES accounts,
                banned INTEGER NOT NULL DEFAULT 0, highest_season INTEGER NOT NULL DEFAULT 1, boats INTEGER NOT NULL DEFAULT 0,
                commons INTEGER NOT NULL DEFAULT 0, rares INTEGER NOT NULL DEFAULT 0, epics INTEGER NOT NULL DEFAULT 0,
                legendaries INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE player_ids (player_id TEXT PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts) WITHOUT ROWID;
            CREATE TABLE saves (
                account INTEGER NOT NULL REFERENCES accounts, player_id TEXT NOT NULL, link_hash BLOB, time_played REAL NOT NULL,
                saved_at INTEGER NOT NULL, document TEXT NOT NULL, PRIMARY KEY (account, player_id));
            CREATE INDEX saves_by_link ON saves (link_hash) WHERE link_hash IS NOT NULL;
            CREATE TABLE notices (id INTEGER PRIMARY KEY AUTOINCREMENT, account INTEGER NOT NULL REFERENCES accounts, url TEXT NOT NULL);
            CREATE TABLE deliveries (
                id INTEGER PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, is_restore INTEGER NOT NULL, reply TEXT NOT NULL);
            INSERT INTO accounts (id, save_id_hash, public_id, first_seen) VALUES (1, $saveIdHash, 'public', 0);
            INSERT INTO player_ids VALUES ($playerId, 1);
            INSERT INTO deliveries (account, is_restore, reply) VALUES (1, 1, json_object('force_restore', $latest));
            INSERT INTO notices (account, url) VALUES (1, 'harborline://open?restore=1&restoreJSON=' || $escaped || '&notice=n1');
            """;
        command.Parameters.AddWithValue("$saveIdHash", SHA256.HashData(Encoding.UTF8.GetBytes(player.SaveId)));
        command.Parameters.AddWithValue("$playerId", player.Id);
        command.Parameters.AddWithValue("$latest", copies[^1]);
        command.Parameters.AddWithValue("$escaped", Uri.EscapeDataString(copies[^1]));
        command.ExecuteNonQuery();

        for (var copy = 0; copy < copies.Length; copy++)
        {
            using var insert = new SqliteCommand(
                "INSERT INTO saves VALUES (1, $playerId, $link, $timePlayed, $savedAt, $document)",
                connection);
            insert.Parameters.AddWithValue("$playerId", $"{player.Id}-{copy}");
            insert.Parameters.AddWithValue("$link", SHA256.HashData(Encoding.UTF8.GetBytes(player.PlayGamesId)));
            insert.Parameters.AddWithValue("$timePlayed", 100.0 * (copy + 1));
            insert.Parameters.AddWithValue("$savedAt", copy);
            insert.Parameters.AddWithValue("$document", copies[copy]);
            insert.ExecuteNonQuery();
        }
    }
}
