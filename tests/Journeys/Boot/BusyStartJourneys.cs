namespace Harborline.Journeys.Tests.Boot;

/// <summary>
/// A server that turns the start away never strands it: the loading screen says from the first refusal when it tries again, a
/// wait that the start should not sit out offers Retry and Quit, and the harbour opens soon after the server lets it in.
/// </summary>
public sealed class BusyStartJourneys
{
    /// <summary>Every request, to the game server and the file store alike, as a busy server in front of both refuses them.</summary>
    private const string Everything = "/";
    private const string TimeCall = "players/session/time";
    private const string SeasonFile = "/1.json";

    /// <summary>The server's waits as the HTTP layer reads them: null for none, zero for one that is no number or date.</summary>
    public static TheoryData<string, double?, bool> Refusals => new()
    {
        { "a day", 86_400, true },
        { "ninety seconds", 90, true },
        { "no number", 0, true },
        { "a past date", -5, true },
        { "no header", null, false },
        { "five seconds, for ever", 5, false },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedStartSaysWhenItTriesAgainAndOpensSoonAfterTheServerLetsItIn(string kind, double? retryAfter, bool offersAtOnce)
    {
        foreach (var isReturning in new[] { false, true })
        {
            using var game = isReturning ? GameDriver.Boot() : GameDriver.Launch();
            if (isReturning)
                game.Relaunch();
            // A wait within the bound holds every request from the first refusal on; a longer one is the time sync's own, heard
            // at the request's next poll.
            var isHeldByAll = !(retryAfter > ServerWait.Bound.TotalSeconds);
            int refusals = 0;
            game.Network.Requested += call => refusals += isHeldByAll || call.Url.Contains(TimeCall) ? 1 : 0;
            game.Network.Answer(Everything, TooMany(retryAfter));

            // The season's file is slow to come, so that the time sync still waits for it when the first refusal comes.
            game.Network.Delay(SeasonFile, TimeSpan.FromSeconds(ServerWait.Default.TotalSeconds + 1));

            game.WaitUntil(() => refusals > 0, 10);
            game.Wait(isHeldByAll ? 1 / 30.0 : 0.25);
            AssertSaysWhenItTriesAgain(kind);
            Assert.Equal(offersAtOnce, game.Sees("boot-retry"));

            // Refusals that go on and on offer the choice too, however short each wait is.
            game.WaitFor("boot-retry", ServerWait.Bound.TotalSeconds + ServerWait.Default.TotalSeconds + 1);
            Assert.True(game.Sees("quit-confirm"), kind);
            Assert.False(game.Sees("boot-error-update"), kind);
            AssertSaysWhenItTriesAgain(kind);

            // The start goes on trying behind the choice, and no step waits out more than its bound once the server lets it in.
            var nextTry = PreloaderScene.Instance.Hold!.Value.SecondsLeft;
            game.Network.Heal();
            game.WaitUntil(() => GameScene.Existing != null, nextTry + 3);
            Assert.Empty(BootErrors(game));
            Assert.Equal(game.Time.GetUtcNow().ToUnixTimeSeconds(), TimeManager.Time);
        }
    }

    /// <summary>Retry tries at once, with nothing of the start left waiting for the refusals before it.</summary>
    [Theory]
    [InlineData(86_400)]
    [InlineData(20)]
    public void RetryOnABusyServerTriesAtOnce(double retryAfter)
    {
        using var game = GameDriver.Launch();
        game.Network.Answer(Everything, TooMany(retryAfter));
        game.WaitFor("boot-retry", ServerWait.Bound.TotalSeconds + 2);
        Assert.InRange(PreloaderScene.Instance.Hold!.Value.SecondsLeft, 5, 30);

        game.Network.Heal();
        game.Tap("boot-retry");
        game.WaitUntil(() => GameScene.Existing != null, 3);
        Assert.Empty(BootErrors(game));
    }

    /// <summary>A server that fails, rather than refusing for now, ends the start at once with the same choices and Update.</summary>
    [Fact]
    public void AFailingServerRunsAgroundAtOnceAndRetryGivesTheHarbour()
    {
        using var game = GameDriver.Launch();
        game.Network.Answer(TimeCall, new HttpReply { Status = 500, Error = "HTTP 500 Internal Server Error" });
        game.WaitFor("boot-retry", 2);
        Assert.True(game.Sees("quit-confirm") && game.Sees("boot-error-update"));
        Assert.Null(PreloaderScene.Instance.Hold);

        game.Network.Heal();
        game.Tap("boot-retry");
        game.WaitUntil(() => GameScene.Existing != null, 3);
    }

    [Fact]
    public void QuitLeavesFromTheBusyChoice()
    {
        using var game = GameDriver.Launch();
        game.Network.Answer(Everything, TooMany(3600));
        game.WaitFor("quit-confirm", 3);
        game.Tap("quit-confirm");
        game.WaitUntil(() => GameLoop.IsQuitRequested, 1);
    }

    private static void AssertSaysWhenItTriesAgain(string kind)
    {
        var hold = Assert.IsType<ServerHold>(PreloaderScene.Instance.Hold);
        Assert.InRange(hold.SecondsLeft, 1, (int)ServerWait.Bound.TotalSeconds);
        Assert.Equal(PreloaderScene.BusyMessage(hold.SecondsLeft), PreloaderScene.Instance.ProgressText.Text);
        Assert.Contains($"{hold.SecondsLeft} s", PreloaderScene.Instance.ProgressText.Text, StringComparison.Ordinal);
    }

    private static HttpReply TooMany(double? retryAfter) => new()
    {
        Status = 429,
        Error = "HTTP 429 Too Many Requests",
        RetryAfter = retryAfter is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
    };

    private static List<string> BootErrors(GameDriver game) =>
    [
        .. File.ReadLines(Path.Combine(game.Session.Folder.Logs, "analytics.jsonl"))
            .Where(line => line.Contains("\"preloader_error\"") && line.Contains("\"product\"")),
    ];
}
