/*
 * Seats the player in the current event's tournament and renews that seat when it has to be
 * replaced. Once the scene and the game state exist, a repeating check either announces a seat
 * already held or asks the server for one through AutoJoinTournament, whose reply TakeSeat writes
 * into the tournament state. Joining, bans and score calls share the record in
 * GameState.CurrentTournamentState.
 */
namespace Harborline.Game.Events.Tournaments;

/// <summary>Enters the player in the tournament of the event that they are in, and keeps the server told of what they earn there.</summary>
public sealed partial class EventLeaderboardManager : BaseGameManager<EventLeaderboardManager>
{
    private const float JoinCheckSeconds = 10;
    private const string DefaultTier = "1";

    /// <summary>
    /// Set when a join is sent and cleared by its reply.
    /// </summary>
    private ApiRequest? joinRequest;

    public TournamentEventState? ActiveTournamentState => GameState.CurrentTournamentState;

    public bool IsPlayerInActiveTournament => ActiveTournamentState is not null;

    /// <summary>For information only: whether someone may join is the server's decision.</summary>
    public bool IsPlayerEligible => !GameState.IsTournamentBanned
        && (GameStateQuery.LocationUnlockedCount > 1
            || GameStateQuery.HighestAssignedLineIndex >= DefaultSettings.TournamentRowUnlockRequirement);

    public static void TriggerLeaderboardStateChangedEvent(bool isLeaderboardAvailable) =>
        new LeaderboardStateChangeEvent { IsLeaderboardAvailable = isLeaderboardAvailable }.FireEvent();

    /// <summary>
    /// The rank is 0 when there is no tournament state for the id.
    /// </summary>
    public int GetPlayerRank(string tournamentId) => GameState.FindOrCreateTournamentState(tournamentId)?.PlayerRank ?? 0;

    /// <summary>Players compete with those who have come about as far on the mainland.</summary>
    public string GetPlayerTier()
    {
        int season = GameSettingsManager.FindLocation(GameStateQuery.HighestUnlockedLocation)?.SeasonNumber ?? 0;
        var group = EventManager.ActivePlayerEvent?.EventSetting?.LeaderboardRewardGroup;
        // Find takes the first row that reaches the season: with maxima 2, 5 and 9, season 4 gets
        // the second row. Rows must therefore stand in rising order for the closest one to win. An
        // unknown location counts as season 0, and a season beyond the last row gets the default
        // tier.
        return GameSettingsManager.FindEventLeaderboardSettingRewardGroup(group).Find(row => row.LocationMax >= season)?.Tier ?? DefaultTier;
    }

    public void CheckToAutoJoinAvailableTournament()
    {
        if (EventManager.CurrentLocationEventState is not { } current
            || EventManager.ActivePlayerEvent is null or { EventSetting.LeaderboardRewardGroup: "" })
        {
            return;
        }

        // A player with a record but no seat here asks at once; one without a record must first
        // have finished the event's tutorial and have no join under way.
        if (ActiveTournamentState is { LeaderboardId.Length: > 0, IsCurrentEventsTournament: true })
            TriggerLeaderboardStateChangedEvent(true);
        else if (IsPlayerInActiveTournament || (joinRequest is null && current.HasCompletedEventTutorial))
            AutoJoinTournament(current.Key);
    }

    /// <summary>Joining drops the record of any other event's tournament.</summary>
    public void AutoJoinTournament(string tournamentId, Action<JoinTournamentResult>? callback = null)
    {
        if (GameState.FindOrCreateTournamentState(tournamentId) is not { } state)
            return;

        if (state.HasJoinedTournament)
        {
            callback?.Invoke(new() { Error = Language.Lookup("tournament_already_join", "Already joined tournament") });
            TriggerLeaderboardStateChangedEvent(true);
            return;
        }

        // Worked out once and kept for the reply, so that the state records the tier that was sent
        // even if the player has advanced meanwhile.
        string tier = GetPlayerTier();
        joinRequest = new ApiRequest(GameCalls.TournamentJoin) { Callback = OnReply };
        joinRequest.AddField("eventId", tournamentId);
        joinRequest.AddField("nickname", GameState.PlayerName);
        joinRequest.AddField("tierId", tier);
        joinRequest.AddField("state", GameStateSaveManager.StoredDocument);
        joinRequest.Send();

        void OnReply(ApiResponse reply)
        {
            // Cleared on failure too, so that a later check can ask again.
            joinRequest = null;
            var result = JoinTournamentResult.FromApiResponse(reply);
            // The seat is written before listeners and the callback hear of it, so that they find
            // the leaderboard in place.
            if (result.Success)
                TakeSeat(state, tier, result);
            TriggerLeaderboardStateChangedEvent(result.Success);
            callback?.Invoke(result);
        }
    }

    /// <summary>Forgets the seat and asks for it anew. The server keeps a score across joins, so nothing is sent again.</summary>
    public void FixTournamentState()
    {
        if (EventManager.CurrentLocationEventState is not { Key: var id } || ActiveTournamentState is not { } broken)
            return;

        // The fresh record must be in place before the join, which would stop at a seat already
        // held. A score of 500 stays 500 if the old record was for this event, and becomes 0 if it
        // was for another.
        GameState.CurrentTournamentState = new TournamentEventState(id) { Score = broken.Key == id ? broken.Score : 0 };
        AutoJoinTournament(id);
    }

    public void OnPlayerBanned() => SetBanned(true);

    public void OnPlayerUnBanned() => SetBanned(false);

    /// <summary>
    /// Cash counts towards the score only while this manager is enabled.
    /// </summary>
    protected override void OnEnable() => GameEvents.OnCashAdded += OnCashAdded;

    protected override void OnDisable() => GameEvents.OnCashAdded -= OnCashAdded;

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterScoreCalls();
    }

    protected override void OnStart() => StartRoutine(KeepJoining());

    /// <summary>
    /// Play time and the session count start afresh with the seat, while the score is left alone
    /// because FixTournamentState may have carried it over.
    /// </summary>
    private static void TakeSeat(TournamentEventState state, string tier, JoinTournamentResult seat)
    {
        state.JoinedTimestamp = TimeManager.Time;
        state.LeaderboardId = seat.AssignedLeaderboardId;
        state.Leaderboard = seat.Leaderboard;
        state.AssignedTier = tier;
        state.SessionCountAtStart = GameState.SessionCount;
        state.GameTimeSpentInEvent = 0;
        state.HasSeenTutorial = false;
        GameState.CurrentLocationState.IsUnlocked = true;
        if (!GameState.HasSetPlayerName && seat.Nickname.Length > 0)
            PopupChooseName.Instance.CreatePlayerName(seat.Nickname, isAuto: true);
    }

    /// <summary>
    /// A ban and its lifting both renew the seat, but only a ban shows the message. Saving comes
    /// last, so that it takes in both the flag and the new record.
    /// </summary>
    private void SetBanned(bool isBanned)
    {
        GameState.IsTournamentBanned = isBanned;
        FixTournamentState();
        if (isBanned)
        {
            OverlayMessage.Show(
                Language.Lookup("tournament_banned", "You are not eligible to participate in tournaments, contact support"));
        }

        AnalyticsManager.SetUserProperty("tournament_banned", $"{isBanned}");
        GameStateSaveManager.Instance.Save();
    }

    private IEnumerator<Wait> KeepJoining()
    {
        yield return Wait.Until(static () => GameScene.Existing is not null && GameStateManager.HasState);
        yield return Wait.NextFrame;
        // The check repeats because the player may enter an event or finish its tutorial at any
        // later time.
        InvokeRepeating(CheckToAutoJoinAvailableTournament, 0, JoinCheckSeconds);
    }
}
