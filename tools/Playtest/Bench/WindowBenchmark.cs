using System.Diagnostics;

namespace Harborline.Playtest.Bench;

/// <summary>The real executable on a late save, in a window of 540 by 960 on a virtual screen, where OpenGL runs on the processor.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int SecondsCounted = 5;

    // One picture more or less falls into a second of sixty.
    private const double FullRate = 59;

    private static readonly Vector2 WindowSize = new(540, 960);

    private static readonly (string Name, string Button)[] Screens =
    [
        ("store", nameof(StoreButtonController)),
        ("captains", nameof(CaptainCollectionButtonController)),
        ("boats", nameof(BoatCollectionButtonController)),
    ];

    private static string Executable => AppContext.BaseDirectory.Replace("/Playtest/", "/Desktop/") + "Harborline.Desktop.dll";

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("harborline-bench-");
        try
        {
            return Measure(folder.FullName, SaveLateGame(options with { DataDirectory = folder.FullName, StartTime = DateTimeOffset.UtcNow }));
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

    private static List<Figure> Measure(string folder, List<Vector2> buttons)
    {
        using var screen = new VirtualScreen();
        var launch = new ProcessStartInfo("dotnet", [Executable, "--data-dir", folder, "--report-frames"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var started = Stopwatch.StartNew();
        using var game = Process.Start(launch) ?? throw new PlaytestException("The game did not start.");
        try
        {
            ReadLine(game);
            List<Figure> figures = [new("window: from the process's start to the harbour", started.Elapsed.TotalSeconds, "s", 2)];

            var window = screen.Xdotool("search --onlyvisible --name ^Harborline$");
            screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}");
            figures.Add(new("window: harbour of ten lines", FrameRate(game, () => { }), "a second", AtLeast: FullRate));
            foreach (var (name, button) in Screens.Select(it => it.Name).Zip(buttons))
            {
                screen.Xdotool($"mousemove {button.X:0} {button.Y:0} click 1 mousemove {WindowSize.X / 2} {WindowSize.Y / 2}");
                var rate = FrameRate(game, () => screen.Xdotool("click --repeat 2 --delay 300 5"));
                figures.Add(new($"window: {name}, scrolling", rate, "a second", AtLeast: FullRate));
            }

            game.Refresh();
            figures.Add(new("window: resident memory", game.WorkingSet64 / 1e6, "MB", 400));

            // With no window manager, unmapping is how a window is minimised.
            screen.Xdotool($"windowunmap {window} sleep 2");
            var before = game.TotalProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(SecondsCounted));
            game.Refresh();
            figures.Add(new("window: minimised", 100 * (game.TotalProcessorTime - before).TotalSeconds / SecondsCounted, "% of a core", 1));
            return figures;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The median second, after one in which the screen opens and its pictures are made.</summary>
    private static double FrameRate(Process game, Action eachSecond)
    {
        ReadLine(game);
        var rates = Enumerable.Range(0, SecondsCounted).Select(_ =>
        {
            eachSecond();
            return double.Parse(ReadLine(game));
        });
        return rates.Order().ElementAt(SecondsCounted / 2);
    }

    private static string ReadLine(Process game) => game.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended by itself.");
}
