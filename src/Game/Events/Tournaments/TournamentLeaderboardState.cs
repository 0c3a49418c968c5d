namespace Harborline.Game.Events.Tournaments;

/// <summary>A leaderboard as the server last sent it.</summary>
public sealed class TournamentLeaderboardState
{
    [JsonKey("ts")] public long UpdatedTs { get; set; }
    [field: JsonKey("top")] public List<TournamentLeaderboardRow> TopRows { get => field ??= []; set; }
    [field: JsonKey("surrounding")] public List<TournamentLeaderboardRow> SurroundingRows { get => field ??= []; set; }
    [JsonKey("playerRank")] public int PlayerRank { get; set; }
    [JsonKey("playerScore")] public string? PlayerScore { get; set; }

    public TournamentLeaderboardRow? UsersRow => SurroundingRows.Find(row => row.IsCurrentPlayer);

    /// <summary>None when the reply has no leaderboard that can be read.</summary>
    public static TournamentLeaderboardState? In(ApiResponse reply) =>
        reply.Get("leaderboard") is { } text ? GameJson.Read<TournamentLeaderboardState>(text) : null;
}
