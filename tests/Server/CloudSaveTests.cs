/*
 * Runs cloud saves against a live server and checks both what players get back and what the
 * database files hold. Players upload documents through Save and read them with FindSave, which
 * finds copies by save id or by sign-in key, while Operate issues operator commands. Two tests put
 * an earlier state into server.db themselves, start a GameServer on it and see it migrated.
 * AssertNowhereIn scans the raw bytes of the database files, and TimesPlayed lists the copies that
 * are left. The migration tests first expect that scan to fail, so that its later success means
 * something.
 */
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
        // The second upload has the shorter game, 20 against 900, so it wins by being later and
        // not by being longer. The comparison is of exact text: the É, the plus sign and 1.0E+300
        // must come back as they were sent, which parsing and writing the JSON again could change.
        // Only fire_auth is gone from meta.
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
        // Both players hold one sign-in key but have save ids of their own, so the copies of 5000
        // and 3 can only be brought together through the key.
        var old = NewPlayer() with { PlayGamesId = SignInKey() };
        var signedIn = $$""","meta":{"playgames_id":"{{old.PlayGamesId}}"}""";
        await old.Save(old.Document(5000, signedIn));
        var fresh = NewPlayer() with { PlayGamesId = old.PlayGamesId };
        await fresh.Save(fresh.Document(3, signedIn));

        // Proving the sign-in key gives back the save id that was sealed with it: the restored game speaks for the old account.
        Assert.Equal(old.Document(5000, signedIn), await fresh.FindSave());

        // With the old save id but no sign-in key, the longest copy still wins, 5000 over the 10
        // just uploaded. Its meta comes back empty, because the key is not there to be put back.
        var restored = NewPlayer() with { SaveId = old.SaveId };
        await restored.Save(restored.Document(10));
        Assert.Equal(old.Document(5000, ""","meta":{}"""), await restored.FindSave());
        // Equal invite codes show that both installs speak for one account, not merely that they
        // see the same save.
        Assert.Equal(await old.InviteCode(), await restored.InviteCode());

        // Having no sign-in is not something two players have in common, and another key opens nothing.
        Assert.Null(await NewPlayer().FindSave());
        Assert.Null(await (NewPlayer() with { PlayGamesId = SignInKey() }).FindSave());
    }

    [Fact]
    public async Task Neither_the_save_id_nor_the_sign_in_key_is_anywhere_in_the_databases_bytes()
    {
        // Sends the credentials in by several ways: an upload, the state of a friends call, and
        // restores ordered by the operator with and without a file. A new way for a document to
        // enter the database belongs in this list.
        var player = NewPlayer() with { PlayGamesId = SignInKey() };
        var signedIn = $$""","meta":{"playgames_id":"{{player.PlayGamesId}}","fire_auth":"{{SignInKey()}}"}""";
        await player.Save(player.Document(40, signedIn));
        await player.SetName("Skipper");
        await player.Call("players/friends/get", ("state", player.Document(41, signedIn)));
        WriteToStore("mine.json", player.Document(41, signedIn));
        Operate("restore", player.Id);
        Operate("restore", player.Id, "--now", "--file", StorePath("mine.json"));

        // The caller proves the key, so playgames_id is back in the document, while fire_auth
        // stays out for good.
        var found = await (NewPlayer() with { PlayGamesId = player.PlayGamesId }).FindSave();
        Assert.Equal(player.Document(40, $$""","meta":{"playgames_id":"{{player.PlayGamesId}}"}"""), found);

        // Scanned twice, because SQLite in WAL mode keeps recent pages in a side file while the
        // server runs and folds them into the main file when the last connection closes.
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
        // Gives five copies with 100, 200, 300, 400 and 500 played; WriteOldDatabase computes the
        // same figures for its time_played column, so the two must change together.
        WriteOldDatabase(folder, player, [.. Enumerable.Range(1, 5).Select(copy => player.Document(100 * copy, signedIn))]);
        // Shows that the scan does find credentials in the old file; without this, the last
        // assertion could pass on a scan that finds nothing.
        Assert.Throws<TrueException>(() => AssertNowhereIn(folder, player.SaveId, player.PlayGamesId));

        using (var server = GameServer.Start(Options with { DataFolder = folder }))
        {
            using var http = ClientOf(server.Address);
            // Same save id and player id but no key, so the waiting restore arrives without
            // playgames_id and keeps refby.
            var again = player with { Http = http, PlayGamesId = "" };
            var restore = Assert.Single(await again.Call("players/session/start"));
            Assert.Equal(("force_restore", player.StoredDocument(500, ""","meta":{"refby":"x"}""")), (restore.Key, (string?)restore.Value));

            // Of the five copies the newest three are left; the longest-played of them comes back with the key that opens it.
            var elsewhere = NewPlayer() with { Http = http, PlayGamesId = player.PlayGamesId };
            Assert.Equal(player.Document(500, signedIn), await elsewhere.FindSave());
            // The copies were saved at 0 to 4, so the newest three are those at 2, 3 and 4, which
            // hold 300, 400 and 500.
            Assert.Equal([300.0, 400.0, 500.0], TimesPlayed(folder));
        }

        AssertNowhereIn(folder, player.SaveId, player.PlayGamesId);
    }

    [Fact]
    public async Task An_account_keeps_only_its_newest_copies_whatever_player_ids_it_sends()
    {
        var player = NewPlayer();
        // One save id sends five uploads under four player ids. The fourth pushes out a, although
        // its 9000 is the longest game, and leaves b, c and d. The second upload of b then
        // replaces its own 10 with 40, so 20, 30 and 40 remain.
        foreach (var (id, timePlayed) in new[] { ("a", 9000.0), ("b", 10), ("c", 20), ("d", 30), ("b", 40) })
        {
            await (player with { Id = id }).Save(player.Document(timePlayed));
            // Gives each upload a time of its own, so that which copies are newest is never a tie.
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal([20.0, 30.0, 40.0], TimesPlayed(Options.DataFolder));
        Assert.Equal(player.Document(40), await player.FindSave());
    }

    /// <summary>
    /// The limit counts body bytes, not framing: in chunks of 1 byte the wire carries about six
    /// times as much. 65,536 divides the limit into exactly 16 chunks, so the byte too many comes
    /// alone in a 17th, while 50,000 leaves a last chunk of 48,576.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    [InlineData(50_000)]
    [InlineData(65_536)]
    public async Task A_body_of_one_mebibyte_is_stored_and_one_byte_more_is_refused_as_too_large_however_it_is_framed(int chunkBytes)
    {
        // Written out rather than read from the server, so that raising the bound fails here. Chunks of 0 bytes: its length is sent.
        const int Limit = 1_048_576;
        var player = NewPlayer();
        Assert.Equal(HttpStatusCode.OK, await SaveBodyOf(Limit));
        Assert.Equal(Padded(Limit), await player.FindSave());
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await SaveBodyOf(Limit + 1));
        // The refused body must leave the earlier copy whole, neither replaced nor cut short.
        Assert.Equal(Padded(Limit), await player.FindSave());

        // A body of known length is refused as soon as its length is read, so it is held back until the server says go on: sent
        // anyway, the refusal can close the connection under a client that is still writing, and the client sees a broken pipe.
        async Task<HttpStatusCode> SaveBodyOf(int bytes)
        {
            // The handler by default waits one second for the go-ahead and then sends the body
            // anyway; a minute keeps it held back on a slow machine too.
            using var patient = new HttpClient(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(1) })
            {
                BaseAddress = Http.BaseAddress,
            };
            var body = Encoding.UTF8.GetBytes(player.Body(("state", Padded(bytes))));
            // Guards the arithmetic in Padded: if the body were a byte off, the test would probe
            // the wrong side of the limit.
            Assert.Equal(bytes, body.Length);
            using var request = new HttpRequestMessage(HttpMethod.Post, "players/data/save")
            {
                Content = chunkBytes == 0 ? new ByteArrayContent(body) : new ChunkedContent(body, chunkBytes),
            };
            // Exactly one framing is chosen: a known length with the body held back, or chunks
            // sent at once with no length.
            request.Headers.ExpectContinue = chunkBytes == 0;
            request.Headers.TransferEncodingChunked = chunkBytes != 0;
            using var response = await patient.SendAsync(request);
            if (response.StatusCode == HttpStatusCode.RequestEntityTooLarge)
                Assert.Contains($"{Limit}", await response.Content.ReadAsStringAsync());

            return response.StatusCode;
        }

        // The saved game whose call is exactly that long: each letter of padding is one byte of the body.
        string Padded(int bodyBytes)
        {
            // Measures the whole call with no padding and fills up the rest. If the bare call took
            // 200 bytes, the full one would get 1,048,376 letters.
            var bare = Encoding.UTF8.GetByteCount(player.Body(("state", Document(0))));
            return Document(bodyBytes - bare);
        }

        string Document(int padding) => player.Document(7, $$""","pad":"{{new string('x', padding)}}","cb":1""");
    }

    /// <summary>
    /// Makes 64 random hex digits, so two calls give different keys and a match in the files cannot
    /// be chance.
    /// </summary>
    private static string SignInKey() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Fails when a credential is in any file of the database, in any form in which SQLite or JSON could have put it.</summary>
    private static void AssertNowhereIn(string folder, params string[] credentials)
    {
        // Yields six byte patterns for each credential: as given, in upper case and without
        // dashes, each in UTF-8 and UTF-16. An empty credential would match at the first byte, so
        // pass only ones that are set.
        var forms = credentials.SelectMany(credential => new[] { credential, credential.ToUpperInvariant(), credential.Replace("-", "") })
            .SelectMany(form => new[] { Encoding.UTF8.GetBytes(form), Encoding.Unicode.GetBytes(form) });
        // The wildcard takes in SQLite's side files, such as server.db-wal, besides the database
        // itself.
        foreach (var path in Directory.GetFiles(folder, "server.db*"))
        {
            // The server may still have the file open, so the scan has to allow others to write
            // and delete it.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            Assert.True(forms.All(form => bytes.AsSpan().IndexOf(form) < 0), $"{Path.GetFileName(path)} holds a credential.");
        }
    }

    private static List<double> TimesPlayed(string folder)
    {
        // Without pooling the file is closed as soon as the connection is disposed, and no handle
        // outlives the query.
        using var connection = new SqliteConnection($"Data Source={Path.Join(folder, "server.db")};Pooling=false");
        connection.Open();
        // Sorted by time played, so callers list what they expect in ascending order, whatever
        // order the copies were saved in.
        using var query = new SqliteCommand("SELECT time_played FROM saves ORDER BY time_played", connection);
        using var reader = query.ExecuteReader();
        var times = new List<double>();
        while (reader.Read())
            times.Add(reader.GetDouble(0));

        return times;
    }

    [Fact]
    public async Task Answers_kept_by_a_migrated_server_lose_the_restores_that_they_held_and_the_others_still_answer_repeats()
    {
        var player = NewPlayer() with { PlayGamesId = SignInKey() };
        Operate("coupon", "AHOY", "Gems=10");
        var claimed = await player.Call("players/coupon/claim", ("code", "AHOY"), ("requestId", "claim-1"));
        // The server has to be stopped before its database is edited by hand and started again
        // below.
        Server.Dispose();

        // What a server that had already taken the credentials out of its copies still kept of the sessions that it answered.
        var restore = player.Document(700, $$""","meta":{"playgames_id":"{{player.PlayGamesId}}"}""");
        using (var connection = new SqliteConnection($"Data Source={Path.Join(Options.DataFolder, "server.db")};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Puts back the older state: three kept answers that hold a restore or the save id,
            // and the schema as it was at version 1. The column has to go along with the version
            // number, since the next start decides by user_version which steps to run.
            command.CommandText = """
                INSERT INTO answered_calls (account, path, request_id, reply) VALUES
                    (1, '/players/session/start', 'start-1', json_object('force_restore', $restore)),
                    (1, '/players/session/start', 'start-2', json_object('rewards', json_array(), 'saveId', $saveId)),
                    (1, '/players/coupon/claim', 'claim-2', json_object('force_restore', $restore, 'rewards', json_array()));
                ALTER TABLE handed_out DROP COLUMN player_id;
                PRAGMA user_version = 1;
                """;
            command.Parameters.AddWithValue("$restore", restore);
            command.Parameters.AddWithValue("$saveId", player.SaveId);
            command.ExecuteNonQuery();
        }

        // The credentials must be in the file at this point, or the scan at the end would prove
        // nothing.
        Assert.Throws<TrueException>(() => AssertNowhereIn(Options.DataFolder, player.SaveId, player.PlayGamesId));
        using (var server = GameServer.Start(Options))
        {
            using var http = ClientOf(server.Address);
            var again = player with { Http = http };
            // The same request id gets the first answer again, word for word, so the migration
            // left an answer without a restore as it was.
            var repeated = await again.Call("players/coupon/claim", ("code", "AHOY"), ("requestId", "claim-1"));
            Assert.Equal(claimed.ToJsonString(), repeated.ToJsonString());
            // No call with claim-2 was ever made, so this reply can only come from the inserted
            // row. Its restore is still there, with the key taken out of meta.
            var scrubbed = await again.Call("players/coupon/claim", ("code", "AHOY"), ("requestId", "claim-2"));
            Assert.Equal(player.StoredDocument(700, ""","meta":{}"""), (string?)scrubbed["force_restore"]);
        }

        AssertNowhereIn(Options.DataFolder, player.SaveId, player.PlayGamesId);
    }

    /// <summary>
    /// A server.db as the server wrote it before it kept no credentials: its tables by the same statements, its rows as it stored
    /// them. The account has a copy under each of several player ids, one restore waiting for its session, one on its notices and
    /// one among the answers that it kept for repeated session starts.
    /// </summary>
    private static void WriteOldDatabase(string folder, Player player, string[] copies)
    {
        Directory.CreateDirectory(folder);
        using var connection = new SqliteConnection($"Data Source={Path.Join(folder, "server.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        // Sets no user_version, so it stays at SQLite's default of 0, below the 1 that the other
        // migration test writes.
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
            CREATE TABLE answered_calls (
                id INTEGER PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, path TEXT NOT NULL, request_id TEXT NOT NULL,
                reply TEXT NOT NULL, UNIQUE (account, path, request_id));
            INSERT INTO accounts (id, save_id_hash, public_id, first_seen) VALUES (1, $saveIdHash, 'public', 0);
            INSERT INTO player_ids VALUES ($playerId, 1);
            INSERT INTO deliveries (account, is_restore, reply) VALUES (1, 1, json_object('force_restore', $latest));
            INSERT INTO notices (account, url) VALUES (1, 'harborline://open?restore=1&restoreJSON=' || $escaped || '&notice=n1');
            INSERT INTO answered_calls (account, path, request_id, reply)
                VALUES (1, '/players/session/start', 'start-1', json_object('force_restore', $latest));
            """;
        command.Parameters.AddWithValue("$saveIdHash", SHA256.HashData(Encoding.UTF8.GetBytes(player.SaveId)));
        command.Parameters.AddWithValue("$playerId", player.Id);
        // The last copy is also the longest, and it serves as the waiting restore, the notice and
        // the kept answer. There must be at least one copy, or this index throws.
        command.Parameters.AddWithValue("$latest", copies[^1]);
        // Hex digits pass through URL escaping unchanged, so the scan can find the key inside the
        // notice as well.
        command.Parameters.AddWithValue("$escaped", Uri.EscapeDataString(copies[^1]));
        command.ExecuteNonQuery();

        // Each copy needs its own player id, because account and player id together are the
        // primary key. The copy at index 4 gets the suffix -4, 500 played and a saved_at of 4, so
        // a higher index is both newer and longer. All share one link hash and so belong to one
        // sign-in.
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

    /// <summary>A body of unknown length, written in chunks of one size: each write is one chunk on the wire.</summary>
    private sealed class ChunkedContent(byte[] body, int chunkBytes) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // The last write is cut to what is left. The chunk size must be above zero, or the
            // loop would never advance; the caller uses ByteArrayContent for 0.
            for (var at = 0; at < body.Length; at += chunkBytes)
                await stream.WriteAsync(body.AsMemory(at, Math.Min(chunkBytes, body.Length - at)));
        }

        /// <summary>
        /// Answering false tells HttpClient that the length is unknown, so no Content-Length is
        /// sent.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
