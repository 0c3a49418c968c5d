/*
 * Holds one row of a leaderboard snapshot as read from JSON, tells whether it is the current
 * player's and turns its score text into a number.
 */
using System.Globalization;

namespace Harborline.Game.Events.Tournaments;

/// <summary>One player's place on a leaderboard.</summary>
public sealed class TournamentLeaderboardRow : BaseNonComponent
{
    [JsonKey("playerId")] public string? PlayerId { get; set; }
    [JsonKey("name")] public string? Nickname { get; set; }
    [JsonKey("score")] public string? Score { get; set; }
    [JsonKey("rank")] public int Rank { get; set; }
    [JsonKey("updatedTs")] public long UpdatedTs { get; set; }

    public bool IsCurrentPlayer => PlayerId == GameState.PlayerID;

    /// <summary>
    /// The invariant culture reads "12.5" alike on every device. Null, unreadable text, NaN and
    /// infinity give 0.
    /// </summary>
    public double ScoreValue => double.TryParse(Score, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;
}
