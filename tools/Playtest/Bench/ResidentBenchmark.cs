namespace Harborline.Playtest.Bench;

/// <summary>
/// The real executable left in front of the player on a late save, as an idle game is for hours: what it holds after ten minutes, and
/// whether that grows. It takes ten minutes or more, so it runs only when asked for, with <c>--minutes</c> for a longer watch.
/// </summary>
public sealed class ResidentBenchmark : IBenchmark
{
    public const int SettledMinutes = 10;

    private const double MostMegabytes = 150;

    /// <summary>A window without focus draws 20 pictures a second; one in front draws 60, or as many as a busy machine allows.</summary>
    private const double MostWithoutFocus = 25;

    /// <summary>What the heap and the allocators may drift by in an hour of the same screen.</summary>
    private const double Flat = 5;

    public bool IsSlow => true;

    /// <summary>From <see cref="SettledMinutes"/> on.</summary>
    public int Minutes { get; set; } = SettledMinutes;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var screen = new VirtualScreen();
        using var folder = new BenchFolder(options);
        WindowedGame.SaveLateGame(folder.Path, options);
        using var game = new WindowedGame(screen, folder.Path, insistsOnOpenGl: false);
        var started = game.ResidentMegabytes;
        screen.Xdotool($"windowfocus {screen.Xdotool("search --onlyvisible --name ^Harborline$")}");
        List<double> minutes = [];
        while (minutes.Count < Math.Max(Minutes, SettledMinutes))
        {
            var seconds = Enumerable.Range(0, 60).Select(_ => game.NextSecond());
            double[] rates = [.. seconds.Select(second => second.Top == "harbour" ? second.Pictures : 0).Order()];
            if (rates[rates.Length / 2] <= MostWithoutFocus)
                throw new PlaytestException($"The harbour was not in front: {rates[rates.Length / 2]} pictures a second.");

            minutes.Add(game.ResidentMegabytes);
            Console.Error.WriteLine($"resident after {minutes.Count} minutes: {minutes[^1]:0.0} MB");
        }

        var settled = minutes[SettledMinutes - 1];
        List<Figure> figures =
        [
            new("resident: at the first picture", started, "MB"),
            new($"resident: after {SettledMinutes} minutes in the harbour", settled, "MB", MostMegabytes),
        ];
        if (minutes.Count > SettledMinutes)
        {
            figures.Add(new($"resident: after {minutes.Count} minutes", minutes[^1], "MB", MostMegabytes));
            figures.Add(new($"resident: most in minutes {SettledMinutes} to {minutes.Count}", minutes[(SettledMinutes - 1)..].Max() - settled, "MB above", Flat));
        }

        return figures;
    }
}
