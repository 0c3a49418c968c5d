namespace Harborline.Playtest.Bench;

/// <summary>
/// The real executable on a late save, in a window of 540 by 960 on a virtual screen: as it draws there by itself, and on software OpenGL.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int SecondsCounted = 5;
    private const int SecondsAtRest = 10;

    // One picture more or less falls into a second of sixty.
    private const double FullRate = 59;

    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>The heaviest popups, and the buttons that open them.</summary>
    public static IReadOnlyList<(string Name, string Button, string Popup)> Screens { get; } =
    [
        ("store", nameof(StoreButtonController), nameof(PopupStore)),
        ("captains", nameof(CaptainCollectionButtonController), nameof(PopupCollection)),
        ("boats", nameof(BoatCollectionButtonController), nameof(PopupBoatCollection)),
    ];

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var screen = new VirtualScreen();
        return [.. Measure("window", screen, options, onOpenGl: false), .. Measure("software OpenGL", screen, options, onOpenGl: true)];
    }

    private static List<Figure> Measure(string name, VirtualScreen screen, DriverOptions options, bool onOpenGl)
    {
        var folder = Directory.CreateTempSubdirectory("harborline-bench-");
        try
        {
            var buttons = SaveLateGame(options with { DataDirectory = folder.FullName, StartTime = DateTimeOffset.UtcNow });
            using var game = new WindowedGame(screen, folder.FullName, onOpenGl);

            // The game never takes software OpenGL by itself, so what it costs there is for comparison only.
            return [.. Play(game, screen, buttons).Select(figure => figure with { Name = $"{name}: {figure.Name}" })
                .Select(figure => onOpenGl ? figure with { AtMost = null, AtLeast = null } : figure)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns where the buttons of <see cref="Screens"/> are in the window.</summary>
    private static List<Vector2> SaveLateGame(DriverOptions options)
    {
        using var game = GameDriver.Boot(Voyages.StartLate, options);
        game.Wait(1);
        return
        [
            .. Screens.Select(screen => ScreenSpace.BoxOf(game.Find(screen.Button)).Center / Screen.Size)
                .Select(point => new Vector2(point.X, 1 - point.Y) * WindowSize),
        ];
    }

    private static IEnumerable<Figure> Play(WindowedGame game, VirtualScreen screen, List<Vector2> buttons)
    {
        var window = screen.Xdotool("search --onlyvisible --name ^Harborline$");
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}");
        foreach (var figure in Watch(game, "harbour", "harbour", () => { }))
            yield return figure;

        foreach (var ((name, _, popup), button) in Screens.Zip(buttons))
        {
            screen.Xdotool($"mousemove {button.X:0} {button.Y:0} click 1 mousemove {WindowSize.X / 2} {WindowSize.Y / 2}");
            foreach (var figure in Watch(game, $"{name} scrolling", popup, () => screen.Xdotool("click --repeat 2 --delay 300 5")))
                yield return figure;
        }

        yield return new("most memory resident", game.PeakMegabytes, "MB", 400);

        // With no window manager, unmapping is how a window is minimised. The runtime goes on compiling for a while after it.
        screen.Xdotool($"windowunmap {window} sleep {SecondsAtRest}");
        var before = game.ProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(SecondsAtRest));
        yield return new("minimised", 100 * (game.ProcessorTime - before).TotalSeconds / SecondsAtRest, "% of a core", 1);
    }

    /// <summary>The rate is the median second's, after one in which the screen opens; the longest frame counts that one too.</summary>
    private static Figure[] Watch(WindowedGame game, string name, string top, Action eachSecond)
    {
        var opening = game.NextSecond();
        var before = game.ProcessorTime;
        List<WindowSecond> seconds = [];
        while (seconds.Count < SecondsCounted)
        {
            eachSecond();
            seconds.Add(game.NextSecond());
        }

        if (seconds[^1].Top != top)
            throw new PlaytestException($"The window shows {seconds[^1].Top} instead of {top}.");

        var work = game.ProcessorTime - before;
        return
        [
            new(name, Median(seconds.Select(second => second.Pictures)), "frames/s", AtLeast: FullRate),
            new($"{name}, all cores", work.TotalMilliseconds / seconds.Sum(second => second.Pictures), "ms a frame"),
            new($"{name}, longest frame", seconds.Append(opening).Max(second => second.LongestWaitMilliseconds), "ms"),
        ];
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
