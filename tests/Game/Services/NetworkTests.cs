/*
 * Checks the network layer from addresses up to whole exchanges over loopback. Address and
 * language rules are tested as plain functions, and ServerTurns on a fake clock. The other tests
 * use real sockets and real time: a GameServer, a listener that stays silent, or CannedServer,
 * which refuses chosen calls. Transfers finish on other threads, so tests wait for them with Await
 * or SpinUntil.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Harborline.Server;
using Harborline.Services.Network;
using Harborline.Services.Pages;

namespace Harborline.Game.Tests.Services;

public sealed class NetworkTests
{
    /// <summary>
    /// The longest that a test waits in real time for something done in the background; it is
    /// reached only when the test is about to fail.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Web addresses pass unchanged, and relative ones are joined to the server's address. On Unix,
    /// .NET reads a leading slash as an absolute file path, so that row makes sure it stays a path
    /// on the server. The colon in "at=1:2" must not be taken for the end of a scheme.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/a?b=c", "https://example.test/a?b=c")]
    [InlineData("pages/help.html?at=1:2", "http://127.0.0.1:9/pages/help.html?at=1:2")]
    [InlineData("/usr/bin/reboot", "http://127.0.0.1:9/usr/bin/reboot")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("C:\\Windows\\calc.exe", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesResolve(string url, string? resolved) =>
        Assert.Equal(resolved, WebAddress.Resolve(url, "http://127.0.0.1:9")?.AbsoluteUri);

    /// <summary>
    /// The language code goes in before ".html" and the query stays behind it. English and Japanese
    /// keep the plain page, as do a page that already has a code, a file that is no page and
    /// another host.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/pages/help.html", "French", "http://127.0.0.1:9/pages/help.fr.html")]
    [InlineData("http://127.0.0.1:9/pages/offers.html?uid=a", "German", "http://127.0.0.1:9/pages/offers.de.html?uid=a")]
    [InlineData("http://127.0.0.1:9/pages/tips.es.html", "Spanish", "http://127.0.0.1:9/pages/tips.es.html")]
    [InlineData("http://127.0.0.1:9/pages/help.html", "English", "http://127.0.0.1:9/pages/help.html")]
    [InlineData("http://127.0.0.1:9/pages/help.html", "Japanese", "http://127.0.0.1:9/pages/help.html")]
    [InlineData("http://127.0.0.1:9/pages/style.css", "Italian", "http://127.0.0.1:9/pages/style.css")]
    [InlineData("https://example.test/help.html", "Italian", "https://example.test/help.html")]
    public void APageOfTheFileStoreIsAskedForInTheLanguage(string address, string language, string asked) =>
        Assert.Equal(asked, PageLanguage.InLanguage(new Uri(address), "http://127.0.0.1:9", language).AbsoluteUri);

    /// <summary>
    /// A busy server's wait holds back every request to it and no other; a wait longer than a request sits out is the caller's and
    /// holds nothing back; and a paced line lets a burst go at once and the rest at a steady pace.
    /// </summary>
    [Fact]
    public void RequestsTakeTurnsAtABusyServer()
    {
        var time = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddYears(56));
        var start = time.GetUtcNow();
        var (server, other) = (new Uri("http://127.0.0.1:9/players/session/time"), new Uri("http://127.0.0.2:9/a.json"));
        var turns = new ServerTurns(time, isPaced: false);
        // Without seconds the reply has no RetryAfter, which stands for a server that names no
        // wait.
        static HttpReply TooMany(int? seconds) =>
            new() { Status = 429, Error = "HTTP 429", RetryAfter = seconds is { } wait ? TimeSpan.FromSeconds(wait) : null };

        // Neither a plain failure nor a wait of a whole day returns a hold, so the next turn is
        // still at once.
        Assert.Null(turns.Refused(server, new HttpReply { Status = 500, Error = "HTTP 500" }));
        Assert.Null(turns.Refused(server, TooMany(86_400)));
        Assert.Equal((start, false), (turns.Take(server), turns.IsHeldBack));

        Assert.Equal(TimeSpan.FromSeconds(2), turns.Refused(server, TooMany(2)));
        Assert.Equal(ServerWait.Default, turns.Refused(server, TooMany(null)));
        // The hold belongs to one host and port: the other server's turn comes now, although
        // IsHeldBack is already true for the whole.
        Assert.Equal((start + ServerWait.Default, start, true), (turns.Take(server), turns.Take(other), turns.IsHeldBack));
        time.Advance(ServerWait.Default);
        Assert.Equal((time.GetUtcNow(), false), (turns.Take(server), turns.IsHeldBack));

        var paced = new ServerTurns(time, isPaced: true);
        // The clock stands still here, so the waits come from the turns already taken. The first
        // Burst calls wait zero, and each later one leaves 1/CallsASecond after the one before,
        // which puts the last exactly one second behind the burst.
        var leaving = Enumerable.Range(0, ServerTurns.Burst + ServerTurns.CallsASecond).Select(_ => paced.Take(server) - time.GetUtcNow()).ToList();
        Assert.All(leaving[..ServerTurns.Burst], wait => Assert.Equal(TimeSpan.Zero, wait));
        Assert.Equal(TimeSpan.FromSeconds(1), leaving[^1] - leaving[ServerTurns.Burst - 1]);
        Assert.Equal(leaving.Order(), leaving);
    }

    [Fact]
    public void AMissingFileIsToldFromAServerThatHasGone()
    {
        var folder = Directory.CreateTempSubdirectory("harborline-");
        var store = folder.CreateSubdirectory("store").FullName;
        File.WriteAllText(Path.Combine(store, "a.json"), "{}");
        using var server = GameServer.Start(new ServerOptions { DataFolder = folder.FullName, StoreFolder = store });
        using var http = new BackgroundHttp(server.Address);
        using var probe = new ServerProbe(server.Address);

        var found = Await(http.Send(HttpCall.Get("a.json")));
        var missing = Await(http.Send(HttpCall.Get("b.json")));
        Assert.Equal((true, "{}", true), (found.IsSuccess, found.Text, probe.IsReachable));
        Assert.NotNull(found.LastModified);
        // A 404 is an answer, so it fails without being a network error; after the server has
        // stopped, the same kind of call must be one.
        Assert.Equal((false, false, 404), (missing.IsSuccess, missing.IsNetworkError, missing.Status));

        // The using declaration disposes the server again at the end, so Dispose has to bear a
        // second call.
        server.Dispose();
        Assert.True(http.Fetch(HttpCall.Head("a.json")).IsNetworkError);
        // The probe notices the loss in its own time, so this waits instead of asserting at once.
        Assert.True(SpinWait.SpinUntil(() => !probe.IsReachable, Patience));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ASilentServerEndsInATimeOutOrAnAbort()
    {
        // Nobody accepts from this listener. The system still completes the connection, so the
        // requests get through and then hear nothing. Port 0 lets the system pick a free one.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var http = new BackgroundHttp($"http://{listener.LocalEndpoint}");

        var abandoned = http.Send(HttpCall.Get("a"));
        abandoned.Abort();

        Assert.Equal("Request aborted", Await(abandoned).Error);
        Assert.Equal("Request timeout", Await(http.Send(HttpCall.Get("a", timeoutSeconds: 1))).Error);
    }

    /// <summary>A server's wait is read in seconds or as a date; what is neither, or not ahead, is told from a wait that it left out.</summary>
    [Fact]
    public async Task TheWaitOfARefusalIsReadAsTheServerWroteIt()
    {
        // The header's date format drops fractions of a second and the exchange takes time, hence
        // the tolerance of 2 around 600.
        var ahead = DateTimeOffset.UtcNow.AddMinutes(10);
        (string? Header, double? Seconds)[] cases =
        [
            ("7", 7),
            ("86400", 86_400),
            ("99999999999", 99_999_999_999),
            (ahead.ToString("r", CultureInfo.InvariantCulture), 600),
            ("Thu, 01 Jan 2015 00:00:00 GMT", 0),
            ("soon", 0),
            ("-5", 0),
            (null, null),
        ];
        foreach (var (header, seconds) in cases)
        {
            using var server = new CannedServer(_ => header is null ? "" : $"Retry-After: {header}\r\n");
            using var exchange = new HttpExchange(server.Address);
            var reply = await exchange.RunAsync(HttpCall.Get("a.json"));
            Assert.True(reply.IsTooMany, header);
            // An unreadable or past wait gives zero, a missing header gives null; the two must
            // stay distinct, because the next line treats them alike.
            Assert.Equal(seconds.HasValue, reply.RetryAfter.HasValue);
            Assert.Equal(seconds ?? 0, reply.RetryAfter?.TotalSeconds ?? 0, tolerance: 2);
        }
    }

    /// <summary>While a server holds the game back, it tells for how long; asking to try now sends what waited at once.</summary>
    [Fact]
    public void TryingNowCutsABusyServersWaitShort()
    {
        using var server = new CannedServer(call => call == 0 ? "Retry-After: 20\r\n" : null);
        using var http = new BackgroundHttp(server.Address);
        var transfer = http.Send(HttpCall.Get("a.json"));
        Assert.True(SpinWait.SpinUntil(() => transfer.IsWaitingTurn, Patience));
        var hold = Assert.IsType<ServerHold>(http.Hold);
        Assert.InRange(hold.SecondsLeft, 19, 20);
        Assert.False(hold.OffersChoice);

        var asked = DateTimeOffset.UtcNow;
        http.TryNow();
        // Five seconds is well short of the 20 that the server asked for, so the transfer can be
        // done by then only if TryNow cut the wait.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Equal(200, transfer.Reply?.Status);
        Assert.InRange((server.Arrivals[1] - asked).TotalSeconds, 0, 2);
        Assert.Null(http.Hold);
    }

    /// <summary>Games that a server turned away together come back spread out, not together.</summary>
    [Fact]
    public async Task GamesTurnedAwayTogetherComeBackApart()
    {
        const int Games = 10;
        // Calls are counted over all games, so the first ten, one from each, are refused and the
        // ten that follow succeed.
        using var server = new CannedServer(call => call < Games ? "Retry-After: 1\r\n" : null);
        var games = Enumerable.Range(0, Games).Select(_ => new BackgroundHttp(server.Address)).ToList();
        // Fetch blocks until the reply is there, so each game needs a task of its own to ask at
        // the same time as the others.
        var replies = await Task.WhenAll(games.Select(http => ((Task<HttpReply>)Task.Run(() => http.Fetch(HttpCall.Get("a.json"))))));
        games.ForEach(http => http.Dispose());

        Assert.All(replies, reply => Assert.Equal(200, reply.Status));
        var back = server.Arrivals.Skip(Games).ToList();
        Assert.Equal(Games, back.Count);
        // All were told one second, so the gap between first and last comes from the games' own
        // spreading. The upper bound keeps that from growing into a long delay.
        Assert.InRange((back.Max() - back.Min()).TotalMilliseconds, 150, 1_000);
    }

    /// <summary>
    /// The result of SpinUntil is not looked at; a reply that is still null fails the type check
    /// instead.
    /// </summary>
    private static HttpReply Await(IHttpTransfer transfer)
    {
        SpinWait.SpinUntil(() => transfer.IsDone, Patience);
        return Assert.IsType<HttpReply>(transfer.Reply);
    }

    /// <summary>
    /// Answers every request on a loopback port: 429 with the header lines that it is given for that call, or 200 where it is
    /// given none; and notes when each request came.
    /// </summary>
    private sealed class CannedServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Gets the number of the call, from 0 in order of arrival. Null means 200; any string,
        /// even an empty one, means 429.
        /// </summary>
        private readonly Func<int, string?> refusalOf;
        private readonly List<DateTimeOffset> arrivals = [];

        public CannedServer(Func<int, string?> refusalOf)
        {
            this.refusalOf = refusalOf;
            // Must come before Address is read, because the real port is known only once the
            // listener has started.
            listener.Start();
            _ = Task.Run(ServeAsync);
        }

        public string Address => $"http://{listener.LocalEndpoint}";

        public List<DateTimeOffset> Arrivals
        {
            get
            {
                // Answers add to the list on other threads, so callers get a copy made under the
                // lock.
                lock (arrivals)
                    return [.. arrivals];
            }
        }

        /// <summary>
        /// Ends ServeAsync as well: the pending accept throws, and the loop takes that as its sign
        /// to return.
        /// </summary>
        public void Dispose() => listener.Dispose();

        private async Task ServeAsync()
        {
            while (true)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync();
                }
                catch (Exception error) when (error is SocketException or ObjectDisposedException)
                {
                    return;
                }

                // Answered apart from the loop, so that a slow client does not keep the next one
                // from being accepted.
                _ = Task.Run(() => AnswerAsync(client));
            }
        }

        private async Task AnswerAsync(TcpClient client)
        {
            using var _ = client;
            var stream = client.GetStream();
            var asked = new StringBuilder();
            var buffer = new byte[1024];
            // A request may come in pieces, so this reads on until the blank line that ends the
            // headers, or until the client closes. A body would not be read.
            while (!asked.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer) is > 0 and var count)
                asked.Append(Encoding.ASCII.GetString(buffer, 0, count));

            int call;
            // Number and time are taken under one lock, so two requests at once cannot get the
            // same number, and Arrivals[n] belongs to call n.
            lock (arrivals)
            {
                call = arrivals.Count;
                arrivals.Add(DateTimeOffset.UtcNow);
            }

            // The given lines stand directly before Content-Length, so each must end in its own
            // line break. The body of the 200 is "{}", two bytes.
            var answer = refusalOf(call) is { } lines
                ? $"HTTP/1.1 429 Too Many Requests\r\n{lines}Content-Length: 0\r\nConnection: close\r\n\r\n"
                : "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
