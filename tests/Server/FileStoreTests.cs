/*
 * Checks over HTTP what the server hands out from its store folder: configurations, plain or
 * gzipped, and translated pages. Each test changes files under StorePath and then requests them,
 * and some also call autoJoin, whose groupId shows that the rules in the configuration were read.
 * The last test writes raw requests to a socket to try paths that point outside the store.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class FileStoreTests : ServerTest
{
    [Fact]
    public async Task Head_and_get_agree_on_when_a_file_changed_and_ignore_the_query()
    {
        // HTTP dates carry whole seconds only, so the time at which the file happened to be
        // written would not compare equal.
        File.SetLastWriteTimeUtc(StorePath(ConfigPath), Opening.UtcDateTime);

        using var head = await Http.SendAsync(new(HttpMethod.Head, $"{ConfigPath}?salt=0.25"));
        using var get = await Http.GetAsync($"{ConfigPath}?salt=0.5");
        using var missing = await Http.SendAsync(new(HttpMethod.Head, "harborline/Config/200.android.b/Config.b.json"));

        Assert.Equal((Opening, Opening), (head.Content.Headers.LastModified, get.Content.Headers.LastModified));
        Assert.Equal(File.ReadAllText(StorePath(ConfigPath)), await get.Content.ReadAsStringAsync());
        Assert.Empty(get.Content.Headers.ContentEncoding);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }

    [Fact]
    public async Task A_configuration_stored_compressed_is_sent_as_gzip_and_still_sets_the_rules()
    {
        var text = File.ReadAllText(StorePath(ConfigPath));
        // The block must end before the request, since closing the writer is what completes the
        // gzip data.
        using (var packed = new StreamWriter(new GZipStream(File.Create(StorePath(ConfigPath + ".gz")), CompressionMode.Compress)))
            packed.Write(text);

        // With the plain file gone, only the compressed one can supply both the download and the
        // rules.
        File.Delete(StorePath(ConfigPath));

        using var response = await Http.GetAsync(ConfigPath);
        using var body = new StreamReader(new GZipStream(await response.Content.ReadAsStreamAsync(), CompressionMode.Decompress));

        Assert.Equal(["gzip"], response.Content.Headers.ContentEncoding);
        Assert.Equal(text, body.ReadToEnd());
        Assert.Contains("groupId", await NewPlayer().Call("players/tournament/autoJoin", ("eventId", Regatta)));
    }

    [Fact]
    public async Task A_broken_configuration_is_reported_once_and_the_last_good_rules_stay()
    {
        // Makes the server read the good rules before they are broken, so that there is something
        // to fall back on.
        await NewPlayer().Call("players/tournament/autoJoin", ("eventId", Regatta));
        WriteToStore(ConfigPath, """{"Settings":""");

        // Two calls meet the same broken file, yet only one error may be logged.
        for (var i = 0; i < 2; i++)
            Assert.Contains("groupId", await NewPlayer().Call("players/tournament/autoJoin", ("eventId", Regatta)));

        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public async Task A_page_that_is_not_translated_is_answered_in_english()
    {
        WriteToStore("pages/help.html", "<h1>Help</h1>");
        WriteToStore("pages/help.fr.html", "<h1>Aide</h1>");

        Assert.Equal("<h1>Aide</h1>", await Http.GetStringAsync("pages/help.fr.html"));
        // There is no German page, so the name without a language answers; where that is missing
        // too, the result is 404.
        Assert.Equal("<h1>Help</h1>", await Http.GetStringAsync("pages/help.de.html"));
        using var missing = await Http.GetAsync("pages/news.de.html");
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }

    [Fact]
    public async Task No_path_leads_out_of_the_store()
    {
        // A real file just outside the store, so that a path that got through would have something
        // to return.
        WriteToStore("../store-private/secret.txt", "secret");
        // Covers parent folders written plainly, percent-encoded and with backslashes, then an
        // absolute path, bare folders, a null character and an overlong name.
        string[] paths =
        [
            "/../data/server.db", "/%2e%2e/data/server.db", "/..%2fdata%2fserver.db", "/..\\data\\server.db", "/..%5cdata%5cserver.db",
            "/../store-private/secret.txt", $"/{Options.DataFolder}/server.db", "/", "/harborline", "/a%00b", "/" + new string('x', 5000),
        ];

        // HttpClient would tidy these paths before sending them.
        foreach (var path in paths)
        {
            using var client = new TcpClient("127.0.0.1", new Uri(Server.Address).Port);
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: localhost\r\n\r\n"));
            // Any 4xx will do, as a path may be refused as malformed or simply not found.
            Assert.StartsWith("HTTP/1.1 4", await new StreamReader(client.GetStream()).ReadLineAsync());
        }
    }
}
