using System.Globalization;

namespace Harborline.Game.Events.Tournaments;

// The score travels as increments, one call at a time, and each is counted once: its points and its request id are saved before
// it goes, and it goes again under that id until the server has answered. An amount is unsent, under way or counted.
public sealed partial class EventLeaderboardManager
{
    public const int SubmitScoreFrequency = 60;

    private const string ScorePath = "/players/tournament/score";
    private const string ScorePurpose = "tournament_score";

    /// <summary>A longer frame was an absence, not play.</summary>
    private const float LongestPlayedFrame = 5;

    private ApiRequest? scoreRequest;
    private bool isSubmitting;
    private bool hasResumedUnanswered;

    private static UnsentScore Unsent => GameState.UnsentTournamentScore;

    public void SubmitStoredScore()
    {
        if (scoreRequest is null && ActiveTournamentState is { HasJoinedTournament: true } state
            && Unsent.StartSending(state.Key) is not 0 and var amount)
        {
            SendScore(state, amount);
        }
    }

    /// <summary>For developers: forgets the tournament. The server counts no points below zero, so its row stays as it is.</summary>
    public void ResetAllTournamentData()
    {
        if (ActiveTournamentState is null)
            return;

        Unsent.Forget();
        OnceCall.End(ScorePurpose);
        GameState.CurrentTournamentState = null;
        GameStateSaveManager.Instance.Save();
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
        else if (!hasResumedUnanswered && Unsent.Sending != 0)
        {
            // A call that an earlier run left unanswered goes again even when the player is no longer in the event.
            hasResumedUnanswered = true;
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
        if (!EventManager.IsCurrentLocationEvent || locationId != GameState.CurrentLocationId)
            return;

        // A call still under way for another event is given up, and its answer with it.
        if (Unsent.Owner != locationId)
        {
            scoreRequest = null;
            OnceCall.End(ScorePurpose);
        }

        Unsent.Earn(locationId, amount);
    }

    private void SendScore(TournamentEventState state, double amount)
    {
        scoreRequest = state.AddRowFields(OnceCall.Create(ScorePath, ScorePurpose, reply => OnScoreAnswer(state, amount, reply),
            reply => OnScoreLost(state, reply)));
        scoreRequest.AddField("points", amount.ToString("F0", CultureInfo.InvariantCulture));
        scoreRequest.AddField("eventTime", state.TimeInEvent.ToString(CultureInfo.InvariantCulture));
        scoreRequest.Send();
    }

    private void OnScoreLost(TournamentEventState state, ApiResponse reply)
    {
        scoreRequest = null;
        ReportError(state, reply);
    }

    private void OnScoreAnswer(TournamentEventState state, double amount, ApiResponse reply)
    {
        scoreRequest = null;
        bool isCounted = state.UpdateLeaderboardFromServer(reply);
        OnceCall.End(ScorePurpose);
        Unsent.Answered(isCounted);
        if (isCounted)
        {
            GameState.TotalTournamentPointsEarned += amount;
            state.Score += amount;
        }

        GameStateSaveManager.Instance.Save();
        if (!isCounted)
        {
            ReportError(state, reply);
            return;
        }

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

    private static void ReportError(TournamentEventState state, ApiResponse reply) =>
        Report("tournament_goal_score_error", state, new() { ["server_message"] = reply.Body, ["server_error"] = $"{reply.Error}" });
}
