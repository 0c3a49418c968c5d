namespace Harborline.Playtest.Bench;

/// <summary>The screen that runs for hours: the largest harbour, with a captain on each of its ten lines and at both stations.</summary>
public sealed class HarbourBenchmark : IBenchmark
{
    private const int Lines = 10;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(Voyages.StartLate, options);
        game.Wait(30);
        using var picture = new Picture();
        var update = Cost.Of(GameLoop.Update, 12_000);
        var draw = Cost.Of(picture.Draw, 200);
        return
        [
            new("harbour: automated lines", game.State.CurrentLocationState.AutomatedLineCount, "lines", AtLeast: Lines),
            new("harbour: median update", update.Milliseconds, "ms"),
            new("harbour: mean update", update.MeanMilliseconds, "ms", 0.25),
            new("harbour: 99 updates in 100", update.SlowMilliseconds, "ms", 2),
            new("harbour: allocated by an update", update.Bytes, "bytes", 1024),
            new("harbour: draw, without OpenGL", draw.Milliseconds, "ms"),
            new("harbour: allocated by a draw", draw.Bytes, "bytes"),
        ];
    }
}
