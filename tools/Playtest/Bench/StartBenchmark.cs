namespace Harborline.Playtest.Bench;

/// <summary>The real executable started again and again on a late save, to its first picture of the harbour.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 5;

    /// <summary>What a player waits from the command to the harbour, on a machine that has nothing else to do.</summary>
    private const double QuickStart = 1.0;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var screen = new VirtualScreen();
        using var folder = new BenchFolder(options);
        WindowedGame.SaveLateGame(folder.Path, options);
        double TimeAStart()
        {
            using var game = new WindowedGame(screen, folder.Path, insistsOnOpenGl: false);
            return game.StartTime.TotalSeconds;
        }

        var first = TimeAStart();
        double[] later = [.. Enumerable.Range(0, Starts).Select(_ => TimeAStart()).Order()];
        return
        [
            new("start: the first on a late save, to the harbour", first, "s", QuickStart),
            new("start: later ones, the median", later[Starts / 2], "s", QuickStart),
            new("start: later ones, the slowest", later[^1], "s"),
        ];
    }
}
