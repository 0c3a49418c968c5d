namespace Harborline.Game.Core.Messaging;

/// <summary>The tournament's leaderboard became available, or stopped being so.</summary>
public sealed class LeaderboardStateChangeEvent : ListenedEvent<LeaderboardStateChangeEvent>
{
    public required bool IsLeaderboardAvailable { get; init; }
}
