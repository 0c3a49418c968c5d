/*
 * Starts a server in a temporary folder and lets two clients join the same event in turn, each
 * with its own data directory. The one test carries state from step to step: Ada earns and quits,
 * Bo scores, the server stops and restarts at the same address, and Ada returns to a board that Bo
 * now leads. Points are checked both on the screen and in the client's tournament state.
 */
using Harborline.Server;
using Harborline.Services;
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Journeys.Tests.Events;

/// <summary>Two machines take turns at one event on one server. Their harbours stand idle: the test pays in every point.</summary>
public sealed class SharedTournamentJourneys : IDisposable
{
    /// <summary>
    /// One second past the submission period, so a wait this long spans a submission.
    /// </summary>
    private const double SendInterval = EventLeaderboardManager.SubmitScoreFrequency + 1;

    private readonly string root = Directory.CreateTempSubdirectory("harborline-").FullName;
    private readonly FakeTimeProvider serverTime = new(new DriverOptions().StartTime);
    private readonly string address;
    private GameServer server;
    private int starts;

    public SharedTournamentJourneys()
    {
        // Port 0 lets the system choose a free port; the address is kept so that the restart comes
        // back where the clients look.
        server = StartServer("http://127.0.0.1:0");
        address = server.Address;
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void TwoPlayersAreRankedByWhatTheyEarnAndAnOutageNeitherLosesNorDoublesAPoint()
    {
        using (var ada = Enter("Ada"))
            ada.State.CurrentLocationState.AddCash(3000); // Only quitting sends these.

        using (var bo = Enter("Bo"))
        {
            bo.State.CurrentLocationState.AddCash(2000);
            bo.Wait(SendInterval);
            Assert.Equal([("Ada", 3000), ("Bo", 2000)], Board());

            server.Dispose();
            bo.Tap("Close");
            bo.State.CurrentLocationState.AddCash(700);
            bo.Wait(SendInterval);
            bo.OpenLeaderboard();
            Assert.True(bo.Sees("The leaderboard could not be updated."));
            Assert.Equal([("Ada", 3000), ("Bo", 2000)], Board());
            // During the outage the seat, rank and last confirmed score stay; the 700 is not in
            // Score yet.
            Assert.True(bo.Tournament is { HasJoinedTournament: true, PlayerRank: 2, Score: 2000 });

            server = StartServer(address);
            bo.State.CurrentLocationState.AddCash(500);
            bo.Wait(2 * SendInterval);
            // 2000 + 700 + 500 = 3200: a lost 700 would leave 2500, one counted twice 3900.
            Assert.Equal([("Bo", 3200), ("Ada", 3000)], Board());
            Assert.Equal((3200, 3200), (bo.Tournament.Score, bo.State.TotalTournamentPointsEarned));
        }

        serverTime.Advance(TimeSpan.FromMinutes(10));
        using var returned = Play("Ada");
        returned.OpenLeaderboard();
        Assert.Equal([("Bo", 3200), ("Ada", 3000)], Board());
        Assert.Equal(2, returned.Tournament.PlayerRank);
    }

    /// <summary>The rows on the screen, from the top.</summary>
    private static List<(string, double)> Board() =>
    [
        .. PopupTournament.Instance.Ranks.Where(slot => slot.Node.IsActiveInHierarchy)
            .Select(slot => (slot.UserName.Text, slot.TournamentLeaderboardRow?.ScoreValue ?? 0)),
    ];

    /// <summary>
    /// Each start uses the same data folder, so the standings outlive a stopped server.
    /// </summary>
    private GameServer StartServer(string url) => GameServer.Start(new ServerOptions
    {
        DataFolder = Path.Combine(root, "server"),
        StoreFolder = ContentPaths.Store,
        Time = serverTime,
        Urls = [new Uri(url)],
    });

    /// <summary>
    /// A machine name used before reopens its saved game; the seed differs at every start.
    /// </summary>
    private GameDriver Play(string machine, Action<GameState>? prepare = null) =>
        GameDriver.Boot(prepare, new DriverOptions { DataDirectory = Path.Combine(root, machine), ServerUrl = address, Seed = ++starts });

    private GameDriver Enter(string name)
    {
        var game = Play(name, state => LiveEvents.StartInEvent(state, lines: 0));
        game.OpenLeaderboard(name);
        return game;
    }
}
