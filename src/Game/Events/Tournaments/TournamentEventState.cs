namespace Harborline.Game.Events.Tournaments;

/// <summary>The player's part in the tournament of one event.</summary>
public sealed class TournamentEventState(string key) : BaseNonComponent
{
    /// <summary>The event's id.</summary>
    [JsonKey("k")] public string Key { get; set; } = key;
    [JsonKey("sts")] public long JoinedTimestamp { get; set; }
    [JsonKey("hcr")] public bool HasCollectedRewards { get; set; }
    [JsonKey("hst")] public bool HasSeenTutorial { get; set; }
    [JsonKey("hseci")] public bool HasSeenEventCountdownInterstitial { get; set; }
    [JsonKey("hstsi")] public bool HasSeenTournamentStartedInterstitial { get; set; }
    [JsonKey("scs")] public int SessionCountAtStart { get; set; }
    [JsonKey("gtsie")] public float GameTimeSpentInEvent { get; set; }
    [JsonKey("gsie")] public int GemsSpentInEvent { get; set; }

    /// <summary>The score as the server last reported it.</summary>
    [JsonKey("p")] public string? Points { get; set; }

    /// <summary>The sum of all amounts that the server accepted.</summary>
    [JsonKey("lbsc")] public double Score { get; set; }
    [JsonKey("at")] public string? AssignedTier { get; set; }
    [JsonKey("li")] public string? LeaderboardId { get; set; }
    [JsonKey("lb")] public TournamentLeaderboardState? Leaderboard { get; set; }

    public string TournamentId => Key;

    public bool HasJoinedTournament => JoinedTimestamp > 0;

    public int PlayerRank => Leaderboard?.PlayerRank ?? 0;

    public long LastLeaderboardUpdateTs => Leaderboard?.UpdatedTs ?? 0;

    public long TimeInEvent => TimeManager.TimeSince(JoinedTimestamp);

    public int EventSessionNumber => GameState.SessionCount - SessionCountAtStart + 1;

    public bool IsCurrentEventsTournament =>
        EventManager.CurrentLocationEventState is { } current && GameState.CurrentTournamentState?.Key == current.Key;

    /// <summary>A call about this player's row of the leaderboard, which the server answers with a snapshot.</summary>
    public ApiRequest CreateRequest(string path, ApiCallback callback) => AddRowFields(new ApiRequest(path) { Callback = callback });

    public ApiRequest AddRowFields(ApiRequest request)
    {
        request.AddField("eventId", Key);
        request.AddField("leaderboardId", LeaderboardId);
        request.AddField("playerId", GameState.PlayerID);
        return request;
    }

    /// <summary>Keeps the reply's snapshot; false when it has none, or tells of a ban.</summary>
    public bool UpdateLeaderboardFromServer(ApiResponse reply)
    {
        if (reply.ContainsKey("banned"))
        {
            EventLeaderboardManager.Instance.OnPlayerBanned();
            return false;
        }

        if (TournamentLeaderboardState.In(reply) is not { } snapshot)
            return false;

        snapshot.UpdatedTs = TimeManager.Time;
        (Leaderboard, Points) = (snapshot, snapshot.PlayerScore);
        return true;
    }
}
