/*
 * Runs the server load with its default number of accounts and turns the result into figures,
 * without using the driver options.
 */
namespace Harborline.Playtest.Bench;

/// <summary>The figures of <see cref="ServerLoadBench"/>.</summary>
public sealed class ServerBenchmark : IBenchmark
{
    public bool IsSlow => true;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        // Run is synchronous, so this blocks; a failure arrives as the exception itself, not
        // wrapped in an AggregateException.
        var load = ServerLoadBench.RunAsync().GetAwaiter().GetResult();
        return
        [
            new("server: time calls", load.TimeCallsPerSecond, "a second", AtLeast: 10_000),
            new("server: saves of 30 KB", load.SavesPerSecond, "a second", AtLeast: 1_000),
            new("server: leaderboard read with few accounts", load.LeaderboardMsWithFewAccounts, "ms"),
            new($"server: leaderboard read with {load.ManyAccounts:N0} accounts", load.LeaderboardMsWithManyAccounts, "ms"),
        ];
    }
}
