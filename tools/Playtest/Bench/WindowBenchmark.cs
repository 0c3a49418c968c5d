namespace Harborline.Playtest.Bench;

/// <summary>
/// The real executable on a late save, in a window of 540 by 960 on a virtual screen: as it draws there by itself, and on software OpenGL.
/// Each way is measured against the <see cref="BareWindow"/> on the same screen, once before the game and once after it, and every
/// figure of the drawing is also given as a multiple of the bare program's, which holds on any machine.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int SecondsCounted = 5;
    private const int SecondsAtRest = 10;

    // The runtime compiles what a screen first runs, and again what runs often, for some seconds after it opens. That is a cost of
    // opening it, which its longest frame shows, and not of each of its frames: the count starts once a second has passed with
    // little compiling, or after twice as many seconds as are counted.
    private const double CompilingAtRest = 10;
    private const int MostSecondsSettling = 10;

    // One picture more or less falls into a second of sixty.
    private const double FullRate = 59;

    private const string PerFrame = "ms a frame";

    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>The heaviest popups, and the buttons that open them.</summary>
    public static IReadOnlyList<(string Name, string Button, string Popup)> Screens { get; } =
    [
        ("store", nameof(StoreButtonController), nameof(PopupStore)),
        ("captains", nameof(CaptainCollectionButtonController), nameof(PopupCollection)),
        ("boats", nameof(BoatCollectionButtonController), nameof(PopupBoatCollection)),
    ];

    /// <summary>A popup through whose dimmed edges the harbour goes on.</summary>
    private static (string Name, string Button, string Popup) OverHarbour { get; } =
        ("a popup over the harbour", nameof(ShippingUpgradeButton), nameof(PopupShippingDetails));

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
            var bare = MeasureBare(screen, onOpenGl);
            List<Figure> figures;
            using (var game = new WindowedGame(screen, folder.FullName, onOpenGl))
                figures = [.. Play(game, screen, buttons)];

            var bareAfter = MeasureBare(screen, onOpenGl);
            var perFrame = (bare.PerFrame + bareAfter.PerFrame) / 2;
            figures =
            [
                .. figures.SelectMany(figure => figure.Unit == PerFrame ? [figure, ToBare(figure, perFrame)] : new[] { figure }),
                new("bare program: start, to its first picture", bare.StartSeconds, "s"),
                new("bare program: all cores", perFrame, PerFrame),
                new("bare program: before and after the game", bareAfter.PerFrame / bare.PerFrame, "times"),
                new("bare program: most memory resident", Math.Max(bare.PeakMegabytes, bareAfter.PeakMegabytes), "MB"),
            ];

            // The game never takes software OpenGL by itself, so what it costs there is for comparison only.
            return [.. figures.Select(figure => figure with { Name = $"{name}: {figure.Name}" })
                .Select(figure => onOpenGl ? figure with { AtMost = null, AtLeast = null } : figure)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns where the buttons of <see cref="Screens"/> are in the window, after that of <see cref="OverHarbour"/> and its close
    /// button.
    /// </summary>
    private static List<Vector2> SaveLateGame(DriverOptions options)
    {
        using var game = GameDriver.Boot(Voyages.StartLate, options);
        game.Wait(1);
        Vector2 InWindow(string target)
        {
            var point = ScreenSpace.BoxOf(game.Find(target)).Center / Screen.Size;
            return new Vector2(point.X, 1 - point.Y) * WindowSize;
        }

        var overHarbour = InWindow(OverHarbour.Button);
        game.Tap(OverHarbour.Button);
        game.Wait(1);
        var close = nameof(SharedPopupCloseButton);
        List<Vector2> buttons = [overHarbour, InWindow(close), .. Screens.Select(screen => InWindow(screen.Button))];
        game.Tap(close);
        game.Wait(1);
        return buttons;
    }

    private static (double PerFrame, double StartSeconds, double PeakMegabytes) MeasureBare(VirtualScreen screen, bool onOpenGl)
    {
        using var bare = WindowedGame.Bare(screen, onOpenGl);
        PutInPlace(screen, $"^{BareWindow.Title}$");
        var perFrame = Watch(bare, "bare", "bare", () => { }).Single(figure => figure.Unit == PerFrame).Value;
        return (perFrame, bare.StartTime.TotalSeconds, bare.PeakMegabytes);
    }

    private static IEnumerable<Figure> Play(WindowedGame game, VirtualScreen screen, List<Vector2> buttons)
    {
        var window = PutInPlace(screen, "^Harborline$");
        foreach (var figure in Watch(game, "harbour", "harbour", () => { }))
            yield return figure;

        var (overHarbour, popup) = (buttons[0], OverHarbour.Popup);
        screen.Xdotool($"mousemove {overHarbour.X:0} {overHarbour.Y:0} click 1 mousemove {WindowSize.X / 2} {WindowSize.Y * 0.95f}");
        foreach (var figure in Watch(game, OverHarbour.Name, popup, () => { }))
            yield return figure;
        screen.Xdotool($"mousemove {buttons[1].X:0} {buttons[1].Y:0} click 1 sleep 1");

        foreach (var ((name, _, shown), button) in Screens.Zip(buttons.Skip(2)))
        {
            screen.Xdotool($"mousemove {button.X:0} {button.Y:0} click 1 mousemove {WindowSize.X / 2} {WindowSize.Y / 2}");
            foreach (var figure in Watch(game, $"{name} scrolling", shown, () => screen.Xdotool("click --repeat 2 --delay 300 5")))
                yield return figure;
        }

        yield return new("most memory resident", game.PeakMegabytes, "MB", 400);
        yield return new("raster caches, after every screen", game.NextSecond().CachedMegabytes, "MB");

        // With no window manager, unmapping is how a window is minimised. The runtime goes on compiling for a while after it.
        screen.Xdotool($"windowunmap {window} sleep {SecondsAtRest}");
        var before = game.ProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(SecondsAtRest));
        yield return new("minimised", 100 * (game.ProcessorTime - before).TotalSeconds / SecondsAtRest, "% of a core", 1);
    }

    private static string PutInPlace(VirtualScreen screen, string title)
    {
        var window = screen.Xdotool($"search --onlyvisible --name {title}");
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}");
        return window;
    }

    /// <summary>
    /// The rate is the median second's, after those in which the screen opens and the runtime compiles it; the longest frame counts
    /// those too.
    /// </summary>
    private static Figure[] Watch(WindowedGame game, string name, string top, Action eachSecond)
    {
        List<WindowSecond> settling = [game.NextSecond()];
        while (settling[^1].CompilingMilliseconds > CompilingAtRest && settling.Count <= MostSecondsSettling)
        {
            eachSecond();
            settling.Add(game.NextSecond());
        }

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
            new($"{name}, all cores", work.TotalMilliseconds / seconds.Sum(second => second.Pictures), PerFrame),
            new($"{name}, longest frame", seconds.Concat(settling).Max(second => second.LongestWaitMilliseconds), "ms"),
            new($"{name}, compiling before the count", settling.Sum(second => second.CompilingMilliseconds), "ms"),
            new($"{name}, compiling in the count", seconds.Sum(second => second.CompilingMilliseconds), "ms"),
        ];
    }

    private static Figure ToBare(Figure figure, double bare) => new($"{figure.Name}, to the bare program", figure.Value / bare, "times");

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
