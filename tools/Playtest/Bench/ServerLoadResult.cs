namespace Harborline.Playtest.Bench;

/// <summary>What <see cref="ServerLoadBench"/> measured. The two leaderboard reads should take about as long as each other.</summary>
public sealed record ServerLoadResult(
    double TimeCallsPerSecond,
    double SavesPerSecond,
    double LeaderboardMsWithFewAccounts,
    double LeaderboardMsWithManyAccounts,
    int ManyAccounts)
{
    public override string ToString() => $"""
        server: time calls          {TimeCallsPerSecond:F0} a second
        server: 30 KB saves         {SavesPerSecond:F0} a second
        server: leaderboard read    {LeaderboardMsWithFewAccounts:F2} ms; {LeaderboardMsWithManyAccounts:F2} ms with {ManyAccounts} accounts
        """;
}
