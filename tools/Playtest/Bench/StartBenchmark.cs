using System.Diagnostics;

namespace Harborline.Playtest.Bench;

/// <summary>The work of starting the game, from opening the data folder to the first picture of the harbour.</summary>
public sealed class StartBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run(DriverOptions options)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = GameDriver.Boot(options: options);
        using var picture = new Picture();
        picture.Draw();
        return [new("start: to the first picture of the harbour", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms")];
    }
}
