using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Harborline.Server.Limits;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

/// <summary>One client address cannot fill a shared server, and whoever else calls is still answered.</summary>
public sealed class ClientLimitTests : ServerTest
{
    [Fact]
    public async Task A_thousand_fresh_save_ids_from_one_address_make_only_its_share_of_accounts_and_others_are_still_answered()
    {
        using var server = StartLimited(new ClientLimits { NewAccountsAnHour = 20, CallsASecond = 100_000 });
        using var here = ClientOf(server.Address);
        var statuses = await Task.WhenAll(Enumerable.Range(0, 1_000).Select(_ => StartSession(new Player(here))));

        Assert.Equal(20, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(980, statuses.Count(status => status == HttpStatusCode.TooManyRequests));
        Assert.StartsWith("20 accounts,", Operate("status").Output);

        // A player whom the server knows goes on as before, and so does a new one from another address.
        using var elsewhere = ClientFrom(IPAddress.Parse("127.0.0.2"), server.Address);
        Assert.Equal(HttpStatusCode.OK, await StartSession(new Player(elsewhere)));
        using var refused = await here.PostAsync("players/session/start", new StringContent(new Player(here).Body()));
        await AssertRefused(refused, "new players");
    }

    [Fact]
    public async Task A_forwarded_address_counts_only_from_a_trusted_proxy()
    {
        foreach (var (trusted, accounts) in new[] { ((IPAddress[])[], 2), ([IPAddress.Loopback], 6) })
        {
            using var server = StartLimited(new ClientLimits { NewAccountsAnHour = 2, TrustedProxies = trusted });
            using var http = ClientOf(server.Address);
            foreach (var client in new[] { "10.0.0.1", "10.0.0.2", "10.0.0.3" })
            {
                for (var call = 0; call < 3; call++)
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, "players/session/start")
                    {
                        Content = new StringContent(new Player(http).Body()),
                        Headers = { { "X-Forwarded-For", client } },
                    };
                    using var response = await http.SendAsync(request);
                }
            }

            Assert.StartsWith($"{accounts} accounts,", Operate("status").Output);
            server.Dispose();
            File.Delete(Path.Join(Options.DataFolder, "server.db"));
        }
    }

    [Fact]
    public async Task Calls_beyond_the_rate_wait_their_turn()
    {
        using var server = StartLimited(new ClientLimits { CallsASecond = 5 });
        using var http = ClientOf(server.Address);
        var player = new Player(http);
        var replies = new List<HttpResponseMessage>();
        for (var call = 0; call < 20; call++)
            replies.Add(await http.PostAsync("players/session/time", new StringContent(player.Body())));

        Assert.InRange(replies.Count(reply => reply.StatusCode == HttpStatusCode.OK), 5, 10);
        await AssertRefused(replies.First(reply => reply.StatusCode == HttpStatusCode.TooManyRequests), "calls");
        replies.ForEach(reply => reply.Dispose());
    }

    [Fact]
    public async Task Cloud_saves_beyond_the_days_share_of_bytes_are_refused_and_keep_nothing()
    {
        using var server = StartLimited(new ClientLimits { StoredBytesADay = 100_000 });
        using var http = ClientOf(server.Address);
        var players = Enumerable.Range(0, 4).Select(_ => new Player(http)).ToList();
        var statuses = new List<HttpStatusCode>();
        foreach (var player in players)
        {
            using var response = await http.PostAsync("players/data/save", new StringContent(player.Body(("state", Large(player)))));
            statuses.Add(response.StatusCode);
            if (response.StatusCode != HttpStatusCode.OK)
                await AssertRefused(response, "cloud saves");
        }

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], statuses);
        Assert.StartsWith("3 accounts, 3 cloud copies,", Operate("status").Output);

        static string Large(Player player) => player.Document(5, $$""","pad":"{{new string('x', 30_000)}}","cb":1""");
    }

    private static async Task<HttpStatusCode> StartSession(Player player)
    {
        using var response = await player.Http.PostAsync("players/session/start", new StringContent(player.Body()));
        return response.StatusCode;
    }

    /// <summary>A 429 that says when to come back and why, as the server's other refusals do.</summary>
    private static async Task AssertRefused(HttpResponseMessage response, string reason)
    {
        Assert.Equal(HttpStatusCode.TooManyRequests, response.StatusCode);
        Assert.True(response.Headers.RetryAfter?.Delta >= TimeSpan.FromSeconds(1));
        var error = (string?)(await response.Content.ReadFromJsonAsync<JsonObject>())?["error"];
        Assert.Contains(reason, error);
        Assert.Contains($"Try again in {response.Headers.RetryAfter?.Delta?.TotalSeconds} s.", error);
    }

    /// <summary>Takes the place of the test's own server, on the same data.</summary>
    private GameServer StartLimited(ClientLimits limits)
    {
        Server.Dispose();
        return GameServer.Start(Options with { Limits = limits });
    }

    /// <summary>A client that calls from another loopback address, as another machine would from its own.</summary>
    private static HttpClient ClientFrom(IPAddress local, string address) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(local, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    { BaseAddress = new(address) };
}
