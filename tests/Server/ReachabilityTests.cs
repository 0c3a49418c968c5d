using System.Net;
using Harborline.Server.Limits;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

/// <summary>The games ask every few seconds whether the server can be reached; the asking takes nothing of their calls.</summary>
public sealed class ReachabilityTests : ServerTest
{
    [Fact]
    public async Task Asking_whether_the_server_is_there_leaves_the_calls_of_the_address_untouched()
    {
        Server.Dispose();
        using var server = GameServer.Start(Options with { Limits = new ClientLimits { CallsASecond = 2 } });
        using var http = ClientOf(server.Address);

        var checks = new List<HttpStatusCode>();
        for (var check = 0; check < 20; check++)
        {
            using var answer = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, "/"));
            checks.Add(answer.StatusCode);
        }

        // Five calls span at most two windows of two, so the limit still turns one away.
        var player = new Player(http);
        var calls = new List<HttpStatusCode>();
        for (var call = 0; call < 5; call++)
        {
            using var answer = await http.PostAsync("players/session/time", new StringContent(player.Body()));
            calls.Add(answer.StatusCode);
        }

        Assert.DoesNotContain(HttpStatusCode.TooManyRequests, checks);
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK], calls[..2]);
        Assert.Contains(HttpStatusCode.TooManyRequests, calls);
    }
}
