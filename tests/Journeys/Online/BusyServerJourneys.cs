using Harborline.Server;
using Harborline.Services;
using Harborline.Services.Network;

namespace Harborline.Journeys.Tests.Online;

/// <summary>Against a server that limits each address, what the game sends at once never comes all at once.</summary>
public sealed class BusyServerJourneys : IDisposable
{
    private const int Claims = 60;

    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("harborline-served-");

    public void Dispose() => serverFolder.Delete(recursive: true);

    /// <summary>A restart resumes every waiting claim: a burst goes at once, and the rest at the steady pace that the server takes.</summary>
    [Fact]
    public void ARestartSendsItsWaitingCallsAtAPaceThatTheServerTakes()
    {
        using var server = GameServer.Start(new ServerOptions { DataFolder = serverFolder.FullName, StoreFolder = ContentPaths.Store });
        using var game = GameDriver.Boot(options: new DriverOptions { ServerUrl = server.Address });
        for (int claim = 0; claim < Claims; claim++)
            game.State.UnansweredCalls[$"coupon:NOSUCH{claim}"] = Guid.NewGuid().ToString("D");
        GameStateSaveManager.Instance.Save();

        game.Relaunch();
        List<double> sent = [];
        var start = game.Time.GetUtcNow();
        game.Network.Requested += call =>
        {
            if (call.Url.Contains("coupon/claim"))
                sent.Add((game.Time.GetUtcNow() - start).TotalSeconds);
        };
        game.WaitForBoot();
        game.Wait(Claims / 10);

        Assert.Equal(Claims, sent.Count);
        var first = sent[0];
        for (int second = 0; second < Claims / 10; second++)
            Assert.InRange(sent.Count(at => at >= first + second && at < first + second + 1), 0, ServerTurns.Burst + ServerTurns.CallsASecond);
        Assert.InRange(sent.Count(at => at == first), 1, ServerTurns.Burst);
        Assert.InRange(sent[^1] - first, 1.5, 3);
    }
}
