using System.Globalization;

namespace Harborline.Game.Events.Tournaments;

// The score travels as increments, one call at a time, and each is counted once: its points and its request id are saved before
// it goes, and it goes again under that id until the server has answered. An amount is unsent, under way or counted.
public sealed partial class EventLeaderboardManager
{
    public const int SubmitScoreFrequency = 60;

    private const string ScorePurpose = "tournament_score";

    /// <summary>A longer frame was an absence, not play.</summary>
    private const float LongestPlayedFrame = 5;

    private bool isSubmitting;

    private static UnsentScore Unsent => GameState.UnsentTournamentScore;

    public void SubmitStoredScore()
    {
        if (!Outbox.Instance.IsBusy(ScorePurpose) && ActiveTournamentState is { HasJoinedTournament: true } state
            && Unsent.StartSending(state.Key) is not 0)
        {
            Outbox.Instance.Send(ScorePurpose);
        }
    }

    /// <summary>For developers: forgets the tournament. The server counts no points below zero, so its row stays as it is.</summary>
    public void ResetAllTournamentData()
    {
        if (ActiveTournamentState is null)
            return;

        Unsent.Forget();
        Outbox.Instance.Forget(ScorePurpose);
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
    }

    /// <summary>A call that an earlier run left unanswered goes again at the start, even when the player is no longer in the event.</summary>
    private void RegisterScoreCalls() => Outbox.Instance.Register(new OnceCallKind
    {
        Path = GameCalls.TournamentScore,
        Purpose = ScorePurpose,
        Fill = (_, request) => FillScore(request),
        Apply = (_, reply) => ApplyScore(reply),
        Lost = (_, reply) =>
        {
            if (ActiveTournamentState is { } state)
                ReportError(state, reply);
        },
    });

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
            Outbox.Instance.Forget(ScorePurpose);

        Unsent.Earn(locationId, amount);
    }

    /// <summary>The points under way, for the tournament that they were earned in; none once the player has left it for another.</summary>
    private bool FillScore(ApiRequest request)
    {
        if (ActiveTournamentState is not { HasJoinedTournament: true } state || Unsent.Owner != state.Key || Unsent.Sending == 0)
            return false;

        state.AddRowFields(request);
        request.AddField("points", Unsent.Sending.ToString("F0", CultureInfo.InvariantCulture));
        request.AddField("eventTime", state.TimeInEvent.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// Counts the points under way, read when the answer comes: an answer that is not about them, for another event or other
    /// points, counts nothing, and changes neither the event's standing nor what is still to be sent.
    /// </summary>
    private bool ApplyScore(ApiResponse reply)
    {
        if (ActiveTournamentState is not { } state || reply.Request?.FieldOf("eventId") != state.Key || Unsent.Owner != state.Key
            || Unsent.Sending == 0 || reply.Request.FieldOf("points") != Unsent.Sending.ToString("F0", CultureInfo.InvariantCulture))
        {
            return true;
        }

        double amount = Unsent.Sending;
        bool isCounted = state.UpdateLeaderboardFromServer(reply);
        Unsent.Answered(isCounted);
        if (!isCounted)
        {
            ReportError(state, reply);
            return true;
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
        return true;
    }

    private static void ReportError(TournamentEventState state, ApiResponse reply) =>
        Report("tournament_goal_score_error", state, new() { ["server_message"] = reply.Body, ["server_error"] = $"{reply.Error}" });
}
