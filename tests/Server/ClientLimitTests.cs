using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Harborline.Server.Limits;
using Microsoft.AspNetCore.Http;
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
        var players = Enumerable.Range(0, 1_000).Select(_ => new Player(here)).ToList();
        var statuses = await Task.WhenAll(players.Select(StartSession));

        Assert.Equal(20, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(980, statuses.Count(status => status == HttpStatusCode.TooManyRequests));
        Assert.StartsWith("20 accounts,", Operate("status").Output);

        // The players whom the server knows go on as before, however often they call, and so does a new one from another address.
        var known = players.Where((_, i) => statuses[i] == HttpStatusCode.OK).ToList();
        foreach (var player in known.Concat(known))
            Assert.Equal(HttpStatusCode.OK, await StartSession(player));

        using var elsewhere = ClientFrom(IPAddress.Parse("127.0.0.2"), server.Address);
        Assert.Equal(HttpStatusCode.OK, await StartSession(new Player(elsewhere)));

        // A new one from here waits out the rest of the hour.
        using var refused = await here.PostAsync("players/session/start", new StringContent(new Player(here).Body()));
        await AssertRefused(refused, "new players");
        Assert.InRange(refused.Headers.RetryAfter?.Delta?.TotalSeconds ?? 0, 3_000, 3_600);
    }

    [Fact]
    public async Task A_forwarded_address_counts_only_from_a_trusted_proxy_and_an_ipv6_one_with_its_64()
    {
        string[] apart = ["10.0.0.1", "10.0.0.2", "10.0.0.3"];
        (IPAddress[] Trusted, string[] Clients, int Accounts)[] cases =
        [
            ([], apart, 2),
            ([IPAddress.Loopback], apart, 6),

            // Naming a proxy believes that proxy alone, and none of the loopback ones that would be believed by default.
            ([IPAddress.Parse("10.9.9.9")], apart, 2),
            ([IPAddress.Loopback], ["2001:db8:0:1::1", "2001:db8:0:2::1", "2001:db8:0:3::1"], 6),
            ([IPAddress.Loopback], ["2001:db8::1", "2001:db8::2:1", "2001:db8::ffff:ffff:ffff:ffff"], 2),
        ];
        foreach (var (trusted, clients, accounts) in cases)
        {
            using var server = StartLimited(new ClientLimits { NewAccountsAnHour = 2, TrustedProxies = trusted });
            using var http = ClientOf(server.Address);
            foreach (var client in clients)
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

            Assert.True(Operate("status").Output.StartsWith($"{accounts} accounts,", StringComparison.Ordinal), $"{clients[0]}, {trusted.Length}");
            server.Dispose();
            File.Delete(Path.Join(Options.DataFolder, "server.db"));
        }
    }

    [Fact]
    public async Task Calls_beyond_the_rate_wait_their_turn()
    {
        const int Rate = 5;
        using var server = StartLimited(new ClientLimits { CallsASecond = Rate });
        using var http = ClientOf(server.Address);
        var player = new Player(http);
        var clock = Stopwatch.StartNew();
        var replies = await Task.WhenAll(Enumerable.Range(0, 4 * Rate).Select(_ => http.PostAsync("players/session/time", new StringContent(player.Body()))));
        clock.Stop();

        // An address's first second begins with its first call, so calls that were all answered within a second had that second alone.
        var answered = replies.Count(reply => reply.StatusCode == HttpStatusCode.OK);
        if (clock.Elapsed < TimeSpan.FromSeconds(1))
            Assert.Equal(Rate, answered);
        else
            Assert.InRange(answered, Rate, Rate * (1 + (int)clock.Elapsed.TotalSeconds));

        var refused = replies.First(reply => reply.StatusCode == HttpStatusCode.TooManyRequests);
        await AssertRefused(refused, "calls");
        var wait = refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero;
        Array.ForEach(replies, reply => reply.Dispose());

        // Once the wait is over, the address is answered again; the second ends on the limiter's next tick, a moment after it is due.
        await Task.Delay(wait + TimeSpan.FromSeconds(0.5));
        using var later = await http.PostAsync("players/session/time", new StringContent(player.Body()));
        Assert.Equal(HttpStatusCode.OK, later.StatusCode);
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
            {
                await AssertRefused(response, "cloud saves");
                Assert.InRange(response.Headers.RetryAfter?.Delta?.TotalHours ?? 0, 23, 24);
            }
        }

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], statuses);
        Assert.StartsWith("3 accounts, 3 cloud copies,", Operate("status").Output);

        static string Large(Player player) => player.Document(5, $$""","pad":"{{new string('x', 30_000)}}","cb":1""");
    }

    /// <summary>A call that comes back exactly as late as its refusal said is past the wait, wherever the wait falls between whole seconds.</summary>
    [Theory]
    [InlineData(0.2, "1")]
    [InlineData(1.0, "1")]
    [InlineData(1.001, "2")]
    [InlineData(3_599.4, "3600")]
    public async Task A_refusal_never_names_a_wait_shorter_than_its_own(double wait, string named)
    {
        var http = new DefaultHttpContext { Response = { Body = new MemoryStream() } };
        await TooManyRequestsException.WriteAsync(http, "Too many calls.", TimeSpan.FromSeconds(wait));
        Assert.Equal((429, named), (http.Response.StatusCode, http.Response.Headers.RetryAfter.ToString()));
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
