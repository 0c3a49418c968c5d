/*
 * Sends altered, malformed and out-of-place requests to a live server and checks that they are
 * refused without changing the stored data. ServerTest gives each test its own server and clock,
 * and Player builds correctly signed bodies, so each case can spoil just one thing. Text from
 * Dump, taken before and after, shows whether the database moved. The later tests follow the
 * credentials: a login token is exchanged for a user id and an id token, and that pair opens one
 * notice node.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class ProtocolTests : ServerTest
{
    [Fact]
    public async Task The_time_call_needs_no_account_and_tells_the_servers_clock()
    {
        // The clock stands still at Opening until it is moved, so the reply must show Opening plus
        // 90 seconds with ".5" behind it. The half second would vanish if the server cut its time
        // to whole seconds.
        Time.Advance(TimeSpan.FromSeconds(90.5));

        using var response = await Http.PostAsync("players/session/time", new StringContent(Player.Envelope("{}")));

        Assert.Equal($$"""{"data":{},"time":{{Opening.ToUnixTimeSeconds() + 90}}.5}""", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_change_nothing()
    {
        var player = NewPlayer();
        // This body is signed and valid. "altered data" changes it after signing, so the hash no
        // longer matches, and "cut short" drops its last nine characters, so the JSON never
        // closes.
        var good = player.Body(("state", player.Document()));
        // The brackets balance, so depth is the only thing wrong with this text. It is tried as
        // the envelope, as signed data and, further down, as a saved state.
        var nested = new string('[', 50_000) + new string(']', 50_000);
        (string Fault, string Body)[] cases =
        [
            ("altered data", good.Replace("clid", "clix")),
            ("no signature", """{"data":"{}"}"""),
            ("empty", ""),
            ("cut short", good[..^9]),
            ("not an object", "[1]"),
            ("data not text", """{"signature":"","data":{}}"""),
            ("half a surrogate pair", """{"signature":"","data":"\ud800"}"""),
            ("half a surrogate pair in a field", Player.Envelope($$"""{"saveId":"{{player.SaveId}}","x":"\ud800"}""")),
            ("field not text", Player.Envelope($$"""{"saveId":"{{player.SaveId}}","x":1}""")),
            ("data not an object", Player.Envelope("7")),
            ("nested envelope", nested),
            ("nested data", Player.Envelope(nested)),
            ("no save id", Player.Envelope("""{"playerId":"x"}""")),
            ("malformed save id", player.Body(("saveId", "../x"))),
            ("endless field", player.Body(("playerId", new string('x', 100_000)))),
            ("huge", player.Body(("state", new string('x', 5 << 20)))),
        ];
        // Making a player sends nothing, so this text is taken before the server has had any
        // request from this test.
        var before = Dump();

        foreach (var (fault, body) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "players/data/save") { Content = new StringContent(body) };
            // The client waits briefly for the server's word before it sends a body. The body of
            // over 5 MiB can then be refused on its headers, and the test reads a status instead
            // of failing in the middle of sending.
            request.Headers.ExpectContinue = true;
            using var response = await Http.SendAsync(request);
            Assert.True((int)response.StatusCode is >= 400 and < 500, $"{fault}: {response.StatusCode}");
        }

        // Half a surrogate pair could be kept where no credential is taken out, but never handed back with one put in.
        string[] states =
        [
            "", "{", "{}", "null", nested, player.Document(more: ""","meta":{"fire_auth":"","x":"\ud800"}"""),
            """{"opt":{},"clid":"1","gs":{},"x":"\ud800"}""",
        ];
        // These states travel in correctly signed envelopes, and Save insists on status 200. The
        // refusal therefore has to be an "error" member inside the reply's data, not an HTTP
        // status.
        foreach (var state in states)
            Assert.Contains("error", await player.Save(state));

        // One comparison covers both loops, the requests refused by status and the states refused
        // by reply.
        Assert.Equal(before, Dump());
    }

    /// <summary>
    /// The body is signed and complete, so the path alone must earn the 404. The last path does
    /// answer GET and DELETE elsewhere in these tests, which leaves the method as the difference.
    /// </summary>
    [Theory]
    [InlineData("gift")]
    [InlineData("players/coupon/create")]
    [InlineData("Players/anyone/Notifs")]
    public async Task Nothing_but_the_games_calls_can_be_posted(string path)
    {
        using var response = await Http.PostAsync(path, new StringContent(NewPlayer().Body()));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task Knowing_a_player_id_opens_nothing_of_that_player()
    {
        var victim = NewPlayer();
        await victim.Save(victim.Document(100));
        // The copy shares the victim's player id but keeps the save id drawn for the new player,
        // so it knows the public name and lacks the credential.
        var impostor = NewPlayer() with { Id = victim.Id };

        Assert.Null(await impostor.FindSave());
        // The reply is not looked at, because what counts is that the victim's game still reads
        // 100 afterwards and not 5000.
        await impostor.Save(victim.Document(5000));
        // The alert is addressed by the player id that both share. Each then signs in with its own
        // save id, and the notice may appear for the victim alone.
        Server.Operator.Alert(victim.Id, "Private");

        Assert.Equal(victim.Document(100), await victim.FindSave());
        Assert.Empty(await impostor.Notices());
        Assert.Single(await victim.Notices());
    }

    [Fact]
    public async Task A_login_token_works_once_and_the_id_token_opens_only_its_own_node()
    {
        var (player, other) = (NewPlayer(), NewPlayer());
        var token = (await player.Call("players/firebase/login")).Text("token");
        var user = await (await player.Exchange(token)).Content.ReadFromJsonAsync<JsonObject>();
        var (userId, idToken) = (user.Text("userId"), user.Text("idToken"));
        var (otherId, _) = await other.SignIn();
        // This second login token is never exchanged, so its refusal as a bearer token below
        // cannot be put down to its being used up.
        var unspent = (await player.Call("players/firebase/login")).Text("token");

        // The right pair has to work first, or the refusals below would prove nothing.
        Assert.Equal(HttpStatusCode.OK, (await player.Node(HttpMethod.Get, userId, idToken)).StatusCode);
        // In order: a spent login token, an id token offered for exchange, a login token used as
        // bearer, another player's node read and then cleared, and a request with no token.
        HttpResponseMessage[] rejected =
        [
            await player.Exchange(token),
            await player.Exchange(idToken),
            await player.Node(HttpMethod.Get, userId, unspent),
            await player.Node(HttpMethod.Get, otherId, idToken),
            await player.Node(HttpMethod.Delete, otherId, idToken, "?through=9"),
            await Http.GetAsync($"Players/{userId}/Notifs"),
        ];
        Assert.All(rejected, response => Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode));
        // None of these secrets may stand in the database text in the form in which the client
        // sends it.
        Assert.All([idToken, unspent, player.SaveId], secret => Assert.DoesNotContain(secret, Dump()));
    }

    [Fact]
    public async Task Clearing_the_node_spares_a_notice_that_came_after_the_read()
    {
        var player = NewPlayer();
        var (userId, idToken) = await player.SignIn();
        Server.Operator.Alert(player.Id, "First");
        var read = await (await player.Node(HttpMethod.Get, userId, idToken)).Content.ReadFromJsonAsync<JsonObject>() ?? [];
        Server.Operator.Alert(player.Id, "Second");

        // The key of the one notice that was read marks how far the clearing may go. "Second" was
        // added after that read, so it must still be there. Single also fails the test if the read
        // brought no notice or several.
        await player.Node(HttpMethod.Delete, userId, idToken, $"?through={read.Single().Key}");

        Assert.Equal("Second", Assert.Single(await player.Notices())["alert"]);
    }
}
