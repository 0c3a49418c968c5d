/*
 * Turns the server's answer to a join request into either a seat, with leaderboard id, nickname
 * and snapshot, or an error text; a non-empty "groupId" decides which.
 */
namespace Harborline.Game.Events.Tournaments;

/// <summary>What came of asking to join a tournament.</summary>
public sealed record JoinTournamentResult
{
    public string AssignedLeaderboardId { get; init; } = "";
    public string Nickname { get; init; } = "";
    public TournamentLeaderboardState? Leaderboard { get; init; }

    /// <summary>For the player to read; none after a success.</summary>
    public string? Error { get; init; }

    public bool Success => AssignedLeaderboardId.Length > 0;

    public static JoinTournamentResult FromApiResponse(ApiResponse reply)
    {
        if (reply.Get("groupId") is not { Length: > 0 } group)
        {
            // The server's message counts only beside an "error" key. A reply with neither group
            // nor error gets the general text, so a failure leaves here with a non-null Error.
            var reason = reply.ContainsKey("error") ? reply.Get("message") : null;
            return new() { Error = reason ?? Language.Lookup("tournament_join_error", "Error joining tournament, try again later.") };
        }

        return new()
        {
            AssignedLeaderboardId = group,
            Nickname = reply.Get("nickname", ""),
            Leaderboard = TournamentLeaderboardState.In(reply),
        };
    }
}
