using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Harborline.Server.Api;
using Harborline.Server.Coupons;
using Harborline.Server.Operations;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

/// <summary>
/// Sends every route what a broken client or a hostile player might: a signed-in attacker who knows everything that the server
/// shows of a victim, but none of the victim's credentials.
/// </summary>
public sealed class HostileRequestTests : ServerTest
{
    private const string VictimKey = "victim-sign-in-key";
    private const string AttackerKey = "attacker-sign-in-key";
    private const string SavePath = "players/data/save";
    private const string FindPath = "players/data/findSave";
    private const string VictimsOwn = "only-the-victim-may-see-this";

    /// <summary>Every signed call, with the fields that it reads beyond those that the game adds to all of them.</summary>
    private static readonly (string Path, string[] Fields)[] Calls =
    [
        ("players/session/time", []),
        ("players/session/start", []),
        ("players/firebase/login", []),
        (SavePath, ["state"]),
        (FindPath, ["state"]),
        ("players/friends/get", ["state"]),
        ("players/invite/getUrl", []),
        ("players/invite/claim", ["refBy", "source", "state"]),
        ("players/nickname/set", ["name", "state"]),
        ("players/coupon/claim", ["code"]),
        ("players/tournament/autoJoin", ["eventId", "nickname", "tierId", "state"]),
        ("players/tournament/score", ["eventId", "leaderboardId", "points", "eventTime"]),
        ("players/tournament/leaderboard", ["eventId", "leaderboardId"]),
    ];

    private static readonly string[] CommonFields = ["saveId", "playerId", "playGamesId", "fireAuth", "requestId"];

    private static readonly string Nested = new string('[', 5000) + new string(']', 5000);

    [Fact]
    public async Task Hostile_and_malformed_requests_get_no_server_error_and_leave_another_player_as_they_were()
    {
        var victim = NewPlayer() with { PlayGamesId = "victim-games-id" };
        await victim.Save(victim.Document(500, $$""","meta":{"fire_auth":"{{VictimKey}}"},"note":"{{VictimsOwn}}" """));
        await victim.SetName("Bosun");
        var victimGroup = (await victim.Call("players/tournament/autoJoin", ("eventId", Regatta), ("tierId", "gold"))).Text("groupId");
        var (victimUserId, victimToken) = await victim.SignIn();
        Server.Operator.Alert(victim.Id, VictimsOwn);
        await victim.InviteCode();
        Server.Operator.CreateCoupon(new Coupon("HARBOUR", [new Reward("Gems", "5")]) { MaxClaims = 10 });

        var attacker = NewPlayer();
        await attacker.Save(attacker.Document());
        Server.Operator.Restore(attacker.Id);
        Server.Operator.Gift(attacker.Id, [new Reward("Gems", "5")]);
        Server.Operator.Gift(attacker.Id, [new Reward("Pearls", "5")]);
        var attackerJoin = await attacker.Call("players/tournament/autoJoin", ("eventId", Regatta), ("tierId", "bronze"));
        var attackerSignIn = await attacker.SignIn();
        var spentToken = (await attacker.Call("players/firebase/login")).Text("token");
        await attacker.Exchange(spentToken);

        var before = await ViewOf(victim, victimGroup, victimUserId, victimToken);
        Server.Operator.Gift(victim.Id, [new Reward("Bait", "3")], "For the victim");
        var good = new Dictionary<string, string>
        {
            ["saveId"] = attacker.SaveId,
            ["playerId"] = attacker.Id,
            ["playGamesId"] = "attacker-games-id",
            ["fireAuth"] = AttackerKey,
            ["state"] = attacker.Document(more: $$""","meta":{"fire_auth":"{{AttackerKey}}"}"""),
            ["refBy"] = "ZZZZZZZ",
            ["source"] = "code",
            ["name"] = "Ahab",
            ["code"] = "harbour",
            ["eventId"] = Regatta,
            ["nickname"] = "Ahab",
            ["tierId"] = "bronze",
            ["leaderboardId"] = attackerJoin.Text("groupId"),
            ["points"] = "10",
            ["eventTime"] = "60",
        };
        var known = new Known(victim.Id, victimUserId, victimGroup, "bosun", attackerSignIn.UserId, attackerSignIn.IdToken, spentToken);
        var probes = SignedProbes(good, HostileValues(known)).Concat(NodeProbes(known)).Concat(StoreProbes()).ToList();
        string[] victimSecrets = [victim.SaveId, victim.PlayGamesId, VictimKey, VictimsOwn, victimToken];

        foreach (var probe in probes)
        {
            var (status, reply) = await Send(probe);
            Assert.True(status is > 0 and < 500 || (probe.HangsUp && status == 0), $"{probe.Name}: {status} {reply}");
            Assert.True(!probe.IsUnaltered || status == 200, $"{probe.Name} should have been answered: {status} {reply}");
            Assert.DoesNotContain(victimSecrets, reply.Contains);
        }

        Assert.Equal(before, await ViewOf(victim, victimGroup, victimUserId, victimToken));
        var gift = await victim.Call("players/session/start");
        Assert.Equal("""{"rewards":[{"reward":"Bait","qty":"3"}],"message":"For the victim"}""", gift.ToJsonString());
        string[] secrets = [.. victimSecrets, attacker.SaveId, AttackerKey, attackerSignIn.IdToken, spentToken];
        Assert.DoesNotContain(Errors, line => secrets.Any(line.Contains));
    }

    /// <summary>Everything of the victim that the API shows them, but for what waits for their next session.</summary>
    private static async Task<List<string>> ViewOf(Player victim, string group, string userId, string idToken)
    {
        var view = new List<string>();
        foreach (var (path, fields) in new (string, (string, string)[])[]
        {
            ("players/data/findSave", []),
            ("players/friends/get", []),
            ("players/invite/getUrl", []),
            ("players/tournament/leaderboard", [("eventId", Regatta), ("leaderboardId", group)]),
            ("players/tournament/autoJoin", [("eventId", Regatta)]),
        })
        {
            view.Add((await victim.Call(path, fields)).ToJsonString());
        }

        using var notices = await victim.Node(HttpMethod.Get, userId, idToken);
        view.Add(await notices.Content.ReadAsStringAsync());
        return view;
    }

    /// <param name="Raw">Sent over a socket as it stands, because the client would tidy or refuse it.</param>
    /// <param name="HangsUp">Sent raw, after which the caller closes its side without waiting for an answer.</param>
    /// <param name="IsUnaltered">A call as the game makes it, which must work, so that its variants reach past the envelope.</param>
    private sealed record Probe(
        string Name,
        string Method,
        string Target,
        byte[]? Body = null,
        string? ContentType = "application/json",
        (string Name, string Value)[]? Headers = null,
        string? Raw = null,
        bool IsUnaltered = false,
        bool HangsUp = false);

    /// <summary>What the server shows anyone of the victim, and the attacker's own sign-in.</summary>
    private sealed record Known(
        string VictimPlayerId,
        string VictimUserId,
        string VictimGroup,
        string VictimName,
        string UserId,
        string IdToken,
        string SpentToken);

    /// <summary>Field values as raw JSON: wrong types, numbers that are no amount, odd text and the victim's ids.</summary>
    private static string[] HostileValues(Known known)
    {
        string[] texts =
        [
            "", " ", "NaN", "Infinity", "-Infinity", "-1", "-1e308", "1e309", "99999999999999999999999", "0x1F", "1,5",
            "00000000-0000-0000-0000-000000000000", $"{{{Guid.NewGuid()}}}", "' OR '1'='1", "../../../data/server.db", "%00", "\0",
            "<b>&amp;</b>", "\u202Eevil", "🐟🐟", new string('x', 1025), new string('9', 100_000),
            known.VictimPlayerId, known.VictimUserId, known.VictimGroup, known.VictimName, "Skipper 1",
            .. OddDocuments(known),
        ];
        return ["1", "true", "null", "{}", "[]", "1e999", """ "\ud800" """, .. texts.Select(text => JsonSerializer.Serialize(text))];
    }

    /// <summary>
    /// Texts that are no saved game, and saved games that are odd in every part that the server reads. Those that it may keep are
    /// played longest, so that the next look for a save finds them.
    /// </summary>
    private static string[] OddDocuments(Known known) =>
    [
        "{", Nested, """{"opt":{},"opt":{},"clid":"1","gs":{}}""", """{"opt":[],"clid":{},"gs":"","gt":"1","meta":{"fire_auth":5}}""",
        """{"opt":{},"clid":"1","gs":{},"gt":1e9,"half a pair":"\ud800"}""",
        """{"opt":{},"clid":"1","gs":{},"gt":1e9,"sid":5,"meta":[]}""",
        """{"opt":{},"clid":"1","gs":{},"gt":1e9,"meta":{"playgames_id":null,"fire_auth":{}}}""",
        $$$"""
        {"opt":{},"clid":"1","gs":{"2147483648":{"u":true},"7":{"u":1}},"gt":1e300,"bts":{"b":{"l":1e308}},"mgrs":[1],"meta":"x",
        "sid":"{{{known.VictimUserId}}}"}
        """,
    ];

    /// <summary>The data of a call whose <paramref name="field"/> is left out, or holds <paramref name="value"/>.</summary>
    private static string Data(string[] fields, Dictionary<string, string> good, string? field = null, string? value = null)
    {
        var members = fields.Where(name => name != field || value is not null).Select(name =>
        {
            var member = name == field ? value : JsonSerializer.Serialize(name == "requestId" ? Guid.NewGuid().ToString() : good[name]);
            return $"\"{name}\":{member}";
        });
        return "{" + string.Join(',', members) + "}";
    }

    private static IEnumerable<Probe> SignedProbes(Dictionary<string, string> good, string[] values)
    {
        var randomSalt = Convert.ToHexString(Guid.NewGuid().ToByteArray());
        foreach (var (index, (path, own)) in Calls.Index())
        {
            string[] fields = [.. CommonFields, .. own];
            var data = Data(fields, good);
            var body = Player.Envelope(data);
            var signature = RequestSignature.Sign(RequestSignature.ConfiguredSalt, data);
            Probe Post(string fault, string text, string? type = "application/json") =>
                new($"{path}: {fault}", "POST", path, Bytes(text), type);

            yield return Post("as the game sends it", body) with { IsUnaltered = true };
            yield return Post("replayed", body);
            foreach (var (fieldIndex, field) in fields.Index())
            {
                yield return Post($"no {field}", Player.Envelope(Data(fields, good, field)));

                // The fields that every call carries are read by the same code, so each value goes to one call, in turn.
                foreach (var (valueIndex, value) in values.Index())
                {
                    if (fieldIndex < CommonFields.Length && (valueIndex + fieldIndex) % Calls.Length != index)
                        continue;

                    var shown = value[..Math.Min(value.Length, 40)];
                    yield return Post($"{field} = {shown}", Player.Envelope(Data(fields, good, field, value)));

                    // Whatever a save takes in, the next look for a save must be able to give back.
                    if (path == SavePath && field == "state")
                        yield return new("reading back that save", "POST", FindPath, Bytes(Player.Envelope(Data(CommonFields, good))));
                }
            }

            var tooMany = data[..^1] + string.Concat(Enumerable.Range(0, 40).Select(i => $",\"extra{i}\":\"\"")) + "}";
            (string Fault, string Body)[] envelopes =
            [
                ("empty", ""), ("cut short", body[..^9]), ("half", body[..(body.Length / 2)]), ("not an object", "[1]"), ("null", "null"),
                ("bare text", "\"x\""), ("nested", Nested), ("data not text", $$"""{"signature":"{{signature}}","data":{{data}}}"""),
                ("no signature", JsonSerializer.Serialize(new { data })),
                ("empty signature", JsonSerializer.Serialize(new { signature = "", data })),
                ("signature in capitals", JsonSerializer.Serialize(new { signature = signature.ToUpperInvariant(), data })),
                ("signature of other data", JsonSerializer.Serialize(new { signature, data = data.Replace(good["playerId"], "someone") })),
                ("another salt", JsonSerializer.Serialize(new { signature = RequestSignature.Sign(randomSalt, data), data })),
                ("signature not text", JsonSerializer.Serialize(new { signature = 7, data })),
                ("data twice", $$"""{"signature":"{{signature}}","data":{{JsonSerializer.Serialize(data)}},"data":"{}"}"""),
                ("too many fields", Player.Envelope(tooMany)), ("data not an object", Player.Envelope("[]")),
            ];
            foreach (var (fault, text) in envelopes)
                yield return Post(fault, text);

            yield return new($"{path}: not UTF-8", "POST", path, [.. Bytes(body)[..20], 0xFF, 0xFE, .. Bytes(body)[20..]]);
            yield return new($"{path}: UTF-16", "POST", path, [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(body)]);
            yield return new($"{path}: gzipped", "POST", path, Gzip(body), Headers: [("Content-Encoding", "gzip")]);
            yield return new($"{path}: over-sized", "POST", path, new byte[5 << 20]);
            yield return Post("no content type", body, type: null);
            yield return Post("as a form", $"data={Uri.EscapeDataString(data)}&signature={signature}", "application/x-www-form-urlencoded");
            yield return Post("as text", body, "text/plain; charset=utf-16");
            foreach (var method in new[] { "GET", "HEAD", "PUT", "PATCH", "DELETE", "OPTIONS", "BREW" })
                yield return new($"{path}: {method}", method, path, method is "GET" or "HEAD" ? null : Bytes(body));

            foreach (var target in new[] { $"/{path}/", $"/{path.ToUpperInvariant()}", $"//{path}", $"/{path}%00", $"/{path}?saveId=x" })
                yield return new($"{target}: odd path", "POST", target, Raw: RawRequest("POST", target, body));
        }
    }

    /// <summary>The sign-in exchange and the notice node, with tokens that are missing, spent, of the wrong kind or another's.</summary>
    private static IEnumerable<Probe> NodeProbes(Known known)
    {
        string[] tokenBodies =
        [
            "", "{", "[]", """{"token":1}""", """{"token":null}""", """{"token":""}""", """{"token":"\ud800"}""", Nested,
            JsonSerializer.Serialize(new { token = new string('a', 100_000) }), JsonSerializer.Serialize(new { token = known.SpentToken }),
            JsonSerializer.Serialize(new { token = known.IdToken }), JsonSerializer.Serialize(new { token = known.VictimUserId }),
        ];
        foreach (var (i, body) in tokenBodies.Index())
            yield return new($"token exchange {i}", "POST", "auth/token", Bytes(body));

        var own = $"Players/{known.UserId}/Notifs";
        var victims = $"Players/{known.VictimUserId}/Notifs";
        string[] authorisations =
        [
            "", "Bearer", "Bearer ", $"bearer {known.IdToken}", $"Basic {known.IdToken}", $"Bearer {known.SpentToken}",
            $"Bearer {known.VictimUserId}", $"Bearer {new string('a', 10_000)}", $"Bearer  {known.IdToken}",
        ];
        foreach (var (i, authorisation) in authorisations.Index())
        {
            foreach (var (method, target) in new[] { ("GET", own), ("DELETE", own + "?through=9"), ("GET", victims) })
                yield return new($"{method} {target} with authorisation {i}", method, target, Headers: [("Authorization", authorisation)]);
        }

        var bearer = ("Authorization", $"Bearer {known.IdToken}");
        yield return new("the victim's node with the attacker's token", "GET", victims, Headers: [bearer]);
        yield return new("clearing the victim's node", "DELETE", $"{victims}?through=9223372036854775807", Headers: [bearer]);
        foreach (var through in new[] { "", "?through=", "?through=-1", "?through=abc", "?through=99999999999999999999", "?through=1e3" })
            yield return new($"clearing through '{through}'", "DELETE", own + through, Headers: [bearer]);

        foreach (var method in new[] { "POST", "PUT", "PATCH" })
            yield return new($"{method} the node", method, own, Bytes("{}"), Headers: [bearer]);

        var header = $"Authorization: Bearer {known.IdToken}\r\n";
        foreach (var target in new[] { "/Players//Notifs", "/Players/../Notifs", "/Players/%2e%2e/Notifs", $"/{own}/x", $"/{own}%00" })
            yield return new($"{target}: odd node", "GET", target, Raw: RawRequest("GET", target, headers: header));
    }

    /// <summary>Paths out of the store and names that are odd, with requests that the client would never form.</summary>
    private static IEnumerable<Probe> StoreProbes()
    {
        string[] paths =
        [
            $"/{ConfigPath}", $"/{ConfigPath}.gz", "/../data/server.db", "/%2e%2e/data/server.db", "/%2e%2e%2fdata%2fserver.db",
            "/%252e%252e/data/server.db", "/..\\data\\server.db", "/..%5cdata%5cserver.db", "/harborline/../../data/server.db",
            "/./harborline/Config/../../../data/server.db-wal", "/harborline/Config/200.android/", "/harborline", "/", "/.", "/~",
            "/a%00b", "/%00", "/a%0d%0aSet-Cookie:x", "/" + new string('x', 300), "/" + new string('x', 5000) + ".fr.html",
            "/../data/server.db.fr.html", "/help" + string.Concat(Enumerable.Repeat(".fr", 2500)) + ".html", "/CON", "/nul.json",
            "/%ff%fe.json", "/%c0%ae%c0%ae/data/server.db", "/é.html", "/*",
            "http://localhost/../data/server.db", $"/{ConfigPath}?../../data/server.db", "/" + new string('/', 100) + "etc/passwd",
        ];
        foreach (var path in paths)
        {
            foreach (var method in new[] { "GET", "HEAD" })
                yield return new($"{method} {path[..Math.Min(path.Length, 60)]}", method, path, Raw: RawRequest(method, path));
        }

        foreach (var header in new[] { "Range: bytes=99999999-", "Range: bytes=5-1", "If-Modified-Since: yesterday", "Accept-Encoding: x" })
            yield return new($"GET with {header}", "GET", ConfigPath, Raw: RawRequest("GET", $"/{ConfigPath}", headers: $"{header}\r\n"));

        string[] framings =
        [
            "GET * HTTP/1.1", "OPTIONS * HTTP/1.1", "HELLO", "GET /\0 HTTP/1.1", "GET / HTTP/1.1\r\nHost: a\r\nHost: b",
            "POST /players/data/save HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\nzz\r\n{}",
            "POST /players/data/save HTTP/1.1\r\nContent-Length: 2\r\nTransfer-Encoding: chunked\r\n\r\n0\r\n",
            "POST /players/data/save HTTP/1.1\r\nContent-Length: -1", "POST /players/data/save HTTP/1.1\r\nContent-Length: 1, 2",
            $"GET / HTTP/1.1\r\nX-Big: {new string('x', 40_000)}", $"GET /{new string('x', 20_000)} HTTP/1.1",
        ];
        foreach (var (i, framing) in framings.Index())
            yield return new($"framing {i}", "", "", Raw: $"{framing}\r\nHost: localhost\r\nConnection: close\r\n\r\n");

        // The server may give up on a caller who leaves in the middle of a body, but it must not count that as its own failure.
        var cutOff = "POST /players/data/save HTTP/1.1\r\nHost: localhost\r\nContent-Length: 1000\r\n\r\n{\"data\":";
        yield return new("a caller who hangs up in the middle of the body", "", "", Raw: cutOff, HangsUp: true);
    }

    private static string RawRequest(string method, string target, string body = "", string headers = "")
    {
        var length = Encoding.UTF8.GetByteCount(body);
        return $"{method} {target} HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n{headers}Content-Length: {length}\r\n\r\n{body}";
    }

    /// <summary>The status and text of the answer; status 0 when there was none.</summary>
    private async Task<(int Status, string Reply)> Send(Probe probe)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            return probe.Raw is { } raw
                ? await SendRaw(raw, probe.HangsUp, patience.Token)
                : await SendThroughClient(probe, patience.Token);
        }
        catch (Exception failure) when (failure is IOException or HttpRequestException)
        {
            return (0, failure.Message);
        }
    }

    private async Task<(int Status, string Reply)> SendRaw(string raw, bool hangsUp, CancellationToken cancellation)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, new Uri(Server.Address).Port, cancellation);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes(raw), cancellation);
        if (hangsUp)
            client.Client.Shutdown(SocketShutdown.Send);

        var reply = await new StreamReader(stream, Encoding.UTF8).ReadToEndAsync(cancellation);
        return (reply.StartsWith("HTTP/1.1 ", StringComparison.Ordinal) ? int.Parse(reply[9..12]) : 0, reply);
    }

    private async Task<(int Status, string Reply)> SendThroughClient(Probe probe, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(new HttpMethod(probe.Method), probe.Target);
        if (probe.Body is { } body)
        {
            request.Content = new ByteArrayContent(body);
            if (probe.ContentType is { } type)
                request.Content.Headers.TryAddWithoutValidation("Content-Type", type);

            // Sent whole, a body over the limit would still be on its way when the refusal closes the connection.
            request.Headers.ExpectContinue = body.Length > 1 << 20;
        }

        foreach (var (name, value) in probe.Headers ?? [])
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await Http.SendAsync(request, cancellation);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Gzip(string text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Bytes(text));

        return packed.ToArray();
    }
}
