/*
 * Builds signed requests, sends them over the test's HttpClient and unwraps the replies. Body
 * gathers the fields, Envelope signs them, and Call posts the result and returns the reply's
 * "data"; the short methods for each path rest on Call. Notices take a longer way: a login call
 * gives a token, Exchange turns it into a user id and an id token, and Node uses those two. No
 * sign-in is remembered between calls. The client belongs to the test, which also disposes of it.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Harborline.Server.Api;

namespace Harborline.Server.Tests.Support;

/// <summary>Speaks to the server the way one installed game does.</summary>
public sealed record Player(HttpClient Http)
{
    /// <summary>
    /// A "with" copy keeps this value unless it is replaced. A copy with another Id is thus the
    /// same account on another machine, while a new player given someone's Id is still a different
    /// account.
    /// </summary>
    public string SaveId { get; init; } = Guid.NewGuid().ToString();

    public string Id { get; init; } = RandomNumberGenerator.GetHexString(15);

    public string PlayGamesId { get; init; } = "";

    /// <summary>
    /// The hash covers the salt followed by the exact text of data, which then travels as a JSON
    /// string and not as an object. Nothing checks data, so a test can sign broken JSON and reach
    /// the checks behind the signature.
    /// </summary>
    public static string Envelope(string data) => JsonSerializer.Serialize(new
    {
        signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(RequestSignature.ConfiguredSalt + data))),
        data,
    });

    /// <summary>
    /// The slice drops the stored document's opening brace, so that "sid" can be put first, as in
    /// {"sid":"…","opt":{}. The text in more is pasted in after a value, so it must be empty or
    /// begin with a comma.
    /// </summary>
    public string Document(double timePlayed = 1, string more = "") => $$"""{"sid":"{{SaveId}}",{{StoredDocument(timePlayed, more)[1..]}}""";

    /// <summary>The document as the server keeps it, and hands it out where the call proves no credential: without the save id.</summary>
    public string StoredDocument(double timePlayed = 1, string more = "") =>
        $$"""{"opt":{},"clid":"1","gs":{},"gt":{{timePlayed:F1}}{{more}},"pid":"{{Id}}"}""";

    public string Body(params (string Name, string Value)[] fields)
    {
        var data = new Dictionary<string, string> { ["playerId"] = Id, ["playGamesId"] = PlayGamesId, ["saveId"] = SaveId };
        // A given field replaces a default of the same name, which is how a test sends a malformed
        // saveId. If a name is given twice, the last value wins.
        foreach (var (name, value) in fields)
            data[name] = value;

        return Envelope(JsonSerializer.Serialize(data));
    }

    /// <summary>The reply's "data".</summary>
    public async Task<JsonObject> Call(string path, params (string Name, string Value)[] fields)
    {
        using var response = await Http.PostAsync(path, new StringContent(Body(fields)));
        // A refusal inside the reply still has status 200 and is returned to the caller. A test
        // that expects another status has to post the body itself.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return Assert.IsType<JsonObject>((await response.Content.ReadFromJsonAsync<JsonObject>())?["data"]);
    }

    public Task<JsonObject> Save(string state) => Call("players/data/save", ("state", state));

    /// <summary>
    /// The result is null when the reply has no saveData, which tests read as no game found.
    /// </summary>
    public async Task<string?> FindSave() => (string?)(await Call("players/data/findSave", ("state", Document())))["saveData"];

    public Task<JsonObject> SetName(string name) => Call("players/nickname/set", ("name", name));

    public async Task<string> InviteCode() => (await Call("players/invite/getUrl")).Text("code");

    public Task<JsonObject> Claim(string code) => Call("players/invite/claim", ("refBy", code), ("source", "code"));

    /// <summary>
    /// The status is not checked here, so that tests can look at a refusal too.
    /// </summary>
    public async Task<HttpResponseMessage> Exchange(string token) => await Http.PostAsJsonAsync("auth/token", new { token });

    public async Task<(string UserId, string IdToken)> SignIn()
    {
        // Each sign-in asks for a login token of its own, because a token can be exchanged only
        // once.
        using var response = await Exchange((await Call("players/firebase/login")).Text("token"));
        var user = await response.Content.ReadFromJsonAsync<JsonObject>();
        return (user.Text("userId"), user.Text("idToken"));
    }

    /// <summary>
    /// The query is appended as it stands, so it has to bring its own question mark.
    /// </summary>
    public Task<HttpResponseMessage> Node(HttpMethod method, string userId, string idToken, string query = "") =>
        Http.SendAsync(new(method, $"Players/{userId}/Notifs{query}") { Headers = { Authorization = new("Bearer", idToken) } });

    /// <summary>The query of each waiting link.</summary>
    public async Task<List<NameValueCollection>> Notices()
    {
        var (userId, idToken) = await SignIn();
        using var response = await Node(HttpMethod.Get, userId, idToken);
        // The node maps keys to links, and the ordered dictionary keeps them as the reply lists
        // them, so tests can compare notices in sequence. A JSON null counts as no notices.
        var node = await response.Content.ReadFromJsonAsync<OrderedDictionary<string, string>>() ?? [];
        // Looking up a name that the query lacks gives null, so tests can tell kinds of notice
        // apart by the names present.
        return [.. node.Values.Select(link => HttpUtility.ParseQueryString(new Uri(link).Query))];
    }
}
