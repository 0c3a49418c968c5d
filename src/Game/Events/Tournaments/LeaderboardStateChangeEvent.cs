namespace Harborline.Game.Events.Tournaments;

/// <summary>Tells whether there is a leaderboard to show.</summary>
public sealed class LeaderboardStateChangeEvent : ListenedEvent<LeaderboardStateChangeEvent>
{
    public required bool IsLeaderboardAvailable { get; init; }
}
