namespace Harborline.Playtest.Bench;

/// <summary>What <see cref="ServerLoadBench"/> measured. The two leaderboard reads should take about as long as each other.</summary>
public sealed record ServerLoadResult(
    double TimeCallsPerSecond,
    double SavesPerSecond,
    double LeaderboardMsWithFewAccounts,
    double LeaderboardMsWithManyAccounts,
    int ManyAccounts);
