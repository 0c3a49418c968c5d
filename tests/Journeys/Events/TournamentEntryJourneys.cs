/*
 * Checks when an event player gets a tournament seat: not before the event tutorial is done, nor
 * while the join call fails. Once both clear, the tier follows the season and the 250 earned
 * before joining shows as points.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class TournamentEntryJourneys
{
    [Theory]
    [InlineData(3, "1")]
    [InlineData(4, "2")]
    [InlineData(6, "3")]
    public void TheSeatWaitsForTheTutorialAndTheServerButTheCashEarnedMeanwhileCounts(int season, string tier)
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, season);
            LiveEvents.StartInEvent(state, lines: 0);
            state.FindOrCreateEventState(state.CurrentLocationId).HasCompletedEventTutorial = false;
        });
        game.Event.LocationState.AddCash(250);
        game.Wait(11);
        Assert.Null(game.State.CurrentTournamentState);

        // With the tutorial done, the failing join is what still holds the seat back.
        game.Network.Fail("autoJoin");
        game.Event.HasCompletedEventTutorial = true;
        game.Wait(11);
        Assert.False(game.Tournament.HasJoinedTournament || game.Sees(Tournaments.Button));

        game.Network.Heal();
        game.WaitForSeat();
        game.Wait(1);
        Assert.Equal((tier, "250"), (game.Tournament.AssignedTier, game.Tournament.Points));
    }
}
