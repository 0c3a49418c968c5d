/*
 * Runs one player through tournaments against the session's own server, with the network made to
 * fail, stall or lose replies. The constructor waits for a seat before it starts recording
 * tournament calls, so the list leaves out the first join. Cash earned in the event becomes unsent
 * points, goes out as a score call, and is added to the tournament's Score when the answer
 * arrives. The tests compare the displayed Points with that Score to catch lost or doubled
 * amounts.
 */
using Harborline.Server.Operations;

namespace Harborline.Journeys.Tests.Events;

/// <summary>The event's harbour stands idle, so every point is one that the test paid in.</summary>
public sealed class TournamentJourneys : IDisposable
{
    private const double SendInterval = EventLeaderboardManager.SubmitScoreFrequency + 1;

    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        LiveEvents.StartInEvent(state, lines: 0);
        Bargains.CalmTheSea(state);
    });

    /// <summary>
    /// The last URL segment of each tournament request, in order, such as score or leaderboard.
    /// </summary>
    private readonly List<string> calls = [];

    public TournamentJourneys()
    {
        game.WaitForSeat();
        game.Network.Requested += call =>
        {
            if (call.Url.Contains("/tournament/"))
                calls.Add(call.Url.Split('/')[^1]);
        };
    }

    private OperatorDesk Desk => game.Session.Server?.Operator ?? throw new InvalidOperationException();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNameIsAskedOnceAndTheServerOnlyWhenTheBoardIsStale()
    {
        game.Tap(Tournaments.Button);
        game.WaitFor("PopupChooseName > Frame");
        game.Tap("Close");
        game.WaitFor($"PopupTournament > {game.State.PlayerName}");
        Assert.Single(PopupTournament.Instance.Top3Ranks, slot => slot.Node.IsActive);
        Assert.True(game.Sees("PopupTournament > No Rivals"));
        game.Tap("Close");

        game.AddRival("Wren", 900);
        // Forgets earlier requests, so that the count below covers only this reopening.
        calls.Clear();
        game.Tap(Tournaments.Button);
        game.Wait(1);
        // The board is still fresh: the new rival stays unseen and no request goes out.
        Assert.Equal((false, false, 0), (PopupChooseName.Instance.IsVisible, game.Sees("Wren"), calls.Count));
        game.Tap("Close");

        game.Wait(31);
        game.Network.Delay("leaderboard", TimeSpan.FromSeconds(3));
        game.OpenLeaderboard();
        Assert.False(PopupTournament.Instance.RewardsButton.IsInteractable);
        // Closing and reopening while the delayed request is in flight must not start a second
        // one.
        game.Tap("Close");
        game.OpenLeaderboard();
        game.WaitFor("Wren");
        Assert.Equal(["leaderboard"], calls);
        Assert.False(game.Sees("PopupTournament > No Rivals"));
    }

    [Fact]
    public void LeavingSendsTheScoreAndMainlandCashIsNone()
    {
        game.Event.LocationState.AddCash(1234.6);
        game.State.FindOrCreateLocationState("3").AddCash(50_000);
        game.LeaveEvent();
        game.Wait(1);
        // The 50,000 earned in location 3 is left out; Points shows 1234.6 rounded, while Score
        // keeps the fraction.
        Assert.Equal(("1235", 1234.6), (game.Tournament.Points, game.Tournament.Score));

        PopupController.Instance.HideAll();
        game.State.CurrentLocationState.AddCash(50_000);
        game.Wait(SendInterval);
        Assert.False(game.Sees(Tournaments.Button));

        game.Tap(LiveEvents.EnterButton);
        game.WaitForArrival();
        game.WaitFor(Tournaments.Button, 12);
        // One call for the departure; neither the mainland cash nor the return caused another.
        Assert.Equal(["score"], calls);
    }

    [Fact]
    public void ABanTakesTheSeatAndItsEndGivesItBackWithEveryPointCountedOnce()
    {
        game.Event.LocationState.AddCash(1000);
        game.Wait(SendInterval);

        // The player hears of it from the score's answer, before any notice.
        game.Network.Fail("Notifs");
        Desk.SetBanned(game.State.PlayerID, true);
        game.Event.LocationState.AddCash(200);
        game.WaitFor("take part in tournaments", SendInterval);
        game.Wait(2 * SendInterval);
        Assert.True(game.State.IsTournamentBanned);
        Assert.False(game.Tournament.HasJoinedTournament || game.Sees(Tournaments.Button));
        // One call carried the 1000 and one the refused 200; the two further intervals under the
        // ban sent nothing.
        Assert.Equal(2, calls.Count(call => call == "score"));

        game.Network.Heal();
        Desk.SetBanned(game.State.PlayerID, false);
        game.Wait(2 * SendInterval);
        // The refused 200 was kept and counts once the seat is back: 1000 + 200 = 1200, not 2200.
        Assert.Equal((false, "1200", 1200), (game.State.IsTournamentBanned, game.Tournament.Points, game.Tournament.Score));

        // With nothing to send, it is the operator's notice that tells.
        Desk.SetBanned(game.State.PlayerID, true);
        game.WaitFor("take part in tournaments", 12);
        Assert.Null(GameSettingsManager.Instance.FindPlayersEventLeaderboardRewards(game.Event));
    }

    [Fact]
    public void ABoardThatTheServerDisownsIsJoinedAgainWithoutSendingTheScoreTwice()
    {
        game.Event.LocationState.AddCash(1000);
        // The added 31 seconds make the board stale, so that opening it asks the server.
        game.Wait(SendInterval + 31);
        game.Tournament.LeaderboardId = "lost";

        game.OpenLeaderboard();
        game.WaitFor("The leaderboard could not be updated.");
        game.Event.LocationState.AddCash(5);
        game.Wait(SendInterval);

        // Counting the first 1000 again would give 2005.
        Assert.Equal(("1005", 1005), (game.Tournament.Points, game.Tournament.Score));
    }

    [Fact]
    public void AScoreWhoseAnswerWasLostIsCountedOnce()
    {
        game.Event.LocationState.AddCash(1000);
        game.Network.DropReplies("score");
        game.Wait(SendInterval);
        // Score waits for the answer, although the request was made.
        Assert.Equal(0, game.Tournament.Score);

        game.Network.Heal();
        game.Event.LocationState.AddCash(5);
        // Two intervals leave time for the unanswered 1000 and the new 5; counting a repeat would
        // give 2005.
        game.Wait(2 * SendInterval);

        Assert.Equal(("1005", 1005), (game.Tournament.Points, game.Tournament.Score));
        Assert.Equal(1005, game.State.TotalTournamentPointsEarned);
    }

    [Fact]
    public void AnAnswerThatComesAfterTheTournamentWasLeftCountsNothing()
    {
        game.Event.LocationState.AddCash(1000);
        game.Network.Delay("score", TimeSpan.FromSeconds(25));
        EventLeaderboardManager.Instance.SubmitStoredScore();
        game.Wait(1);
        // While the call is in flight its points are held in Sending.
        Assert.Equal(1000, game.State.UnsentTournamentScore.Sending);

        // The answer comes back to a seat taken anew in the same event.
        EventLeaderboardManager.Instance.ResetAllTournamentData();
        game.WaitUntil(() => game.State.CurrentTournamentState is { HasJoinedTournament: true }, 20);
        game.WaitUntil(() => calls.Contains("score"), 30);
        game.Wait(1);

        // The late 1000 belongs to the seat that was given up: it is neither credited nor returned
        // to the unsent points.
        Assert.Equal((0, 0), (game.State.TotalTournamentPointsEarned, game.Tournament.Score));
        Assert.Equal((0, 0), (game.State.UnsentTournamentScore.Points, game.State.UnsentTournamentScore.Sending));
    }

    [Fact]
    public void PointsNotYetCountedAreSavedAndSentAfterARestart()
    {
        game.Network.Fail("score");
        game.Event.LocationState.AddCash(700);
        game.Wait(SendInterval);
        // Two kinds of unsent points must survive: the 700 whose call failed and the 300 not yet
        // tried.
        game.Event.LocationState.AddCash(300);

        game.Restart();
        game.Wait(2 * SendInterval);

        Assert.Equal(("1000", 1000), (game.Tournament.Points, game.Tournament.Score));
        Assert.Equal((0, 0), (game.State.UnsentTournamentScore.Points, game.State.UnsentTournamentScore.Sending));
    }

    [Fact]
    public void TheRankIsPaidAtTheEndAndTheNextTournamentStartsFromNothing()
    {
        game.AddRival("Wren", 900);
        game.Event.LocationState.AddCash(400);
        game.OpenLeaderboard();
        game.Tap("PopupTournament > Rewards");
        // The player's own range is the one with the Go background; with 400 against Wren's 900
        // that is rank 2.
        var lit = PopupTournamentRewards.Instance.Node.GetAllBelow<LeaderboardRewardRank>()
            .Single(range => range.Background.Color == Tone.Go.Face);
        Assert.Equal("Ranks 2\u20133", lit.RankLabel.Text);
        var gemCard = lit.Node.GetAllBelow<LeaderboardRewardCard>().Single(card => card.NameLabel.Text == "Gems");
        // Skips the label's first character, which is not part of the number.
        int prize = int.Parse(gemCard.AmountLabel.Text[1..]);
        int gems = game.State.Gems;

        // These never arrive, and must not turn up on the next event's board.
        game.Network.Fail("score");
        game.Event.LocationState.AddCash(77);
        game.SkipToEventEnd();
        game.CloseAllBut(PopupEventEnd.Instance);
        game.Tap("PopupEventEnd > Claim");
        game.WaitUntil(() => PopupCrateOpen.Instance.IsVisible);
        // Taps until the crate closes, so the test does not depend on how many taps that takes.
        while (PopupCrateOpen.Instance.IsVisible)
        {
            game.Tap("PopupCrateOpen > Frame");
            game.Wait(1);
        }

        Assert.Equal(gems + prize, game.State.Gems);

        game.Network.Heal();
        PopupController.Instance.HideAll();
        game.JoinEvent();
        game.Event.LocationState.AddCash(30);
        game.Wait(SendInterval + 11);
        // 30 rather than 107, as the 77 stayed behind; 30 also ranks first, so Wren's 900 is not
        // on this board.
        Assert.Equal((game.Event.Key, "30", 1), (game.Tournament.Key, game.Tournament.Points, game.Tournament.PlayerRank));
    }
}
