using System.Globalization;

namespace Harborline.Game.Events.Tournaments;

// The score travels as increments, one request at a time. An amount is either unsent, under way or accepted, never two of these.
public sealed partial class EventLeaderboardManager
{
    public const int SubmitScoreFrequency = 60;

    /// <summary>A longer frame was an absence, not play.</summary>
    private const float LongestPlayedFrame = 5;

    private readonly UnsentScore storedScore = new();
    private ApiRequest? scoreRequest;
    private bool isSubmitting;

    public void SubmitStoredScore()
    {
        if (scoreRequest is null && ActiveTournamentState is { HasJoinedTournament: true } state
            && storedScore.Take(state.Key) is not 0 and var amount)
        {
            SendScore(state, amount);
        }
    }

    /// <summary>For developers: takes the player's score back off the board and forgets the tournament.</summary>
    public void ResetAllTournamentData()
    {
        if (ActiveTournamentState is not { } state)
            return;

        storedScore.Take(state.Key);
        if (state is { HasJoinedTournament: true, Score: not 0 })
            SendScore(state, -state.Score);
        GameState.CurrentTournamentState = null;
    }

    protected override void OnUpdate()
    {
        if (GameStateManager.StateIfLoaded?.CurrentTournamentState is not { } state)
            return;

        if (Clock.DeltaTime <= LongestPlayedFrame)
            state.GameTimeSpentInEvent += Clock.DeltaTime;

        if (!isSubmitting && EventManager.IsCurrentLocationEvent && state.HasJoinedTournament)
        {
            isSubmitting = true;
            InvokeRepeating(SubmitStoredScore, 0, SubmitScoreFrequency);
        }
        else if (isSubmitting && !EventManager.IsCurrentLocationEvent)
        {
            isSubmitting = false;
            CancelInvoke(SubmitStoredScore);
            SubmitStoredScore();
        }
    }

    protected override void OnQuit()
    {
        if (isSubmitting)
            SubmitStoredScore();
    }

    private static void Report(string name, TournamentEventState state, Dictionary<string, object?> details)
    {
        details["tournament_id"] = state.Key;
        details["tournament_tier"] = state.AssignedTier;
        details["tournament_leaderboard"] = state.LeaderboardId;
        AnalyticsManager.Send(name, details);
    }

    private void OnCashAdded(string locationId, double amount)
    {
        if (EventManager.IsCurrentLocationEvent && locationId == GameState.CurrentLocationId)
            storedScore.Earn(locationId, amount);
    }

    private void SendScore(TournamentEventState state, double amount)
    {
        scoreRequest = state.CreateRequest("/players/tournament/score", reply => OnScoreReply(state, amount, reply));
        scoreRequest.AddField("points", amount.ToString("F0", CultureInfo.InvariantCulture));
        scoreRequest.AddField("eventTime", state.TimeInEvent.ToString(CultureInfo.InvariantCulture));
        scoreRequest.Send();
    }

    private void OnScoreReply(TournamentEventState state, double amount, ApiResponse reply)
    {
        scoreRequest = null;
        if (!state.UpdateLeaderboardFromServer(reply))
        {
            storedScore.PutBack(state.Key, amount);
            Report("tournament_goal_score_error", state, new() { ["server_message"] = reply.Body, ["server_error"] = $"{reply.Error}" });
            return;
        }

        GameState.TotalTournamentPointsEarned += amount;
        state.Score += amount;
        Report("tournament_goal_score", state, new()
        {
            ["tournament_session_count"] = state.EventSessionNumber,
            ["tournament_gems_spent"] = state.GemsSpentInEvent,
            ["tournament_rank"] = state.PlayerRank,
            ["tournament_points"] = state.Points,
        });
        if (PopupTournament.Existing is { IsVisible: true } popup)
            popup.RefreshLeaderboard();
    }
}
